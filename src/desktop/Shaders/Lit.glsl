// Lit surfaces: LIT takes its colour from the vertices, GROUND from the strata. Whatever depends on the normal alone is
// worked out per vertex; whatever depends on the place is per pixel, since a wall may be a single quad.
// GROUND and SHINE always come with LAMPS.
varying vec3 position;
varying vec2 exposure; // How squarely the surface faces the sun, and the sky.
#ifdef LAMPS
varying vec3 normal;
#endif
#ifdef SHADOWS
varying vec3 inShadowMap;
#endif
#ifdef GROUND
flat varying vec2 leastFaced; // 1 in x or y where the triangle faces the x or the z axis least of the three.
#else
varying vec4 paint;
#endif

#ifdef VERTEX
uniform vec4 color;
uniform bool doubleSided;

// With the ambient light, this shows level ground in the sun at about its own colour.
const float sunStrength = 0.8;

void main()
{
  position = worldPosition();
  gl_Position = worldToClip * vec4(position, 1);

  mat3 axes = mat3(pose);
  vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
  vec3 n = normalize(axes * (vertexNormal / max(squaredScale, 1e-12)) + vec3(0, 1e-9, 0));
#ifdef GROUND
  vec3 lean = abs(n);
  leastFaced = lean.y < min(lean.x, lean.z) ? vec2(0) : vec2(lean.x < lean.z, lean.x >= lean.z);
#else
  if (doubleSided && dot(n, eye.xyz - position) < 0) n = -n;
  paint = vertexColor * color * tint;
#endif
  exposure = vec2(dot(n, toSun.xyz) * sunStrength, n.y * 0.5 + 0.5);
#ifdef LAMPS
  normal = n;
#endif
#ifdef SHADOWS
  // Looking the shadow up a little off the surface keeps the surface from shading itself.
  inShadowMap = (worldToShadowMap * vec4(position + n * shadowTexel * 1.2, 1)).xyz;
#endif
}
#else

#ifdef GROUND
uniform sampler2DArray soils;
uniform usampler2D strata;
uniform float perTotalDepth;

// Cut ground is seen from much closer than the surface.
const float surfaceTilesPerMetre = 1 / 2.5, soilTilesPerMetre = 1 / 1.5;

// Close to a sine of period 1, for a fraction of the work.
vec2 wave(vec2 x)
{
  vec2 saw = fract(x) * 2 - 1;
  return 4 * saw * (1 - abs(saw));
}

vec4 albedo()
{
  float sway = dot(wave(position.xz * mat2(0.17, 0.11, -0.47, 0.61)), vec2(0.14, 0.05));
  float layer = float(texture(strata, vec2((sway - position.y) * perTotalDepth, 0.5)).r);
  if (position.y > -0.04 && exposure.y > 0.75) layer = 0;

  // The texture is cast along the two axes that the triangle faces most, which saves the third fetch.
  vec3 tiles = position * (layer == 0 ? surfaceTilesPerMetre : soilTilesPerMetre);
  vec3 first = texture(soils, vec3(mix(tiles.zy, tiles.xz, leastFaced.x), layer)).rgb;
  vec3 second = texture(soils, vec3(mix(tiles.xy, tiles.xz, leastFaced.y), layer)).rgb;
  vec2 facing = abs(mix(normal.xz, normal.yy, leastFaced));
  return vec4(mix(first, second, saturate((facing.y - facing.x) * 4 + 0.5)), 1);
}
#else
uniform float glow, shine;

vec4 albedo() { return paint; }
#endif

#ifdef SHADOWS
uniform sampler2DShadow shadowMap;

float sunReaching()
{
  vec2 fromMiddle = abs(inShadowMap.xy - 0.5);
  float beyondMap = saturate(max(fromMiddle.x, fromMiddle.y) * 20 - 9);
  return max(texture(shadowMap, inShadowMap), beyondMap);
}
#else
float sunReaching() { return 1.0; }
#endif

#ifdef LAMPS
uniform int lampCount;
uniform vec4 lamps[2 * MOST_LAMPS]; // Each lamp's position with 1 / range, then its light.

vec3 lampLight()
{
  vec3 sum = vec3(0);
  for (int i = 0; i < lampCount; i++)
  {
    vec3 toLamp = (lamps[2 * i].xyz - position) * lamps[2 * i].w;
    float squared = dot(toLamp, toLamp) + 1e-6;
    // Light that falls off quickly with distance and slant is what shows the shape of a tunnel.
    float fade = saturate(1 - squared) / (1 + 7 * squared);
    float facing = saturate(dot(normal, toLamp) * inversesqrt(squared) * 0.88 + 0.12);
    sum += lamps[2 * i + 1].rgb * (fade * facing * facing);
  }
  return sum;
}
#endif

void main()
{
  float daylight = saturate(1 + position.y * darkeningPerMetre);
  daylight *= daylight;
  // The shadow map keeps the sun out of a shaft, so depth fades it no faster than the ambient light.
  float sun = daylight * sunReaching();
  vec3 ambient = mix(ambientDeep.rgb * (0.4 + 1.2 * exposure.y), mix(ambientBelow.rgb, ambientAbove.rgb, exposure.y), daylight);
  // Some sunlight bounces back from the other side, which gives shaded sides their shape.
  vec3 light = ambient + sunLight.rgb * max(exposure.x * sun, exposure.x * -0.22 * daylight * daylight);
#ifdef LAMPS
  // Lamps give way to daylight, so that one carried into the open doesn't bleach the ground.
  light += lampLight() * (1 - 0.85 * daylight);
#endif

  vec4 surface = albedo();
  vec3 brightness = sqrt(light);
#ifdef LIT
  brightness = mix(brightness, max(brightness, 1), glow);
#endif
  vec3 shown = surface.rgb * brightness;

  vec3 toEye = eye.xyz - position;
  float range = length(toEye);
#ifdef SHINE
  // Glints of the sun, and of a light at the eye for where the sun doesn't reach.
  toEye /= range;
  vec2 glint = saturate(normalize(normal) * mat2x3(normalize(toEye + toSun.xyz), toEye) * 10 - 9);
  shown += (surface.rgb + 0.6) * (shine * dot(glint * glint, vec2(0.45 * sun, 0.2)));
#endif
  pixel = vec4(mix(shown, horizon.rgb, saturate(range * fogDensity + fogOffset) * daylight), surface.a);
}
#endif
