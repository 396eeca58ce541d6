// One triangle over the whole screen, at the far plane.
varying vec3 ray;

#ifdef VERTEX
uniform mat4 viewToWorld;

void main()
{
  vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4 - 1;
  gl_Position = vec4(corner, 1, 1);
  ray = mat3(viewToWorld) * vec3(corner, 1);
}
#else
void main()
{
  vec3 direction = normalize(ray);
  float low = 1 - saturate(direction.y);
  low *= low;
  low *= low;

  // The glow dies away at the horizon, where the sky must match the fog.
  float fromSun = 1 - dot(direction, toSun.xyz);
  float halo = 0.5 / (1 + fromSun * 45) * (1 - low);
  float disc = saturate((0.0011 - fromSun) * 5000);
  pixel = vec4(mix(mix(zenith.rgb, horizon.rgb, low), sqrt(sunLight.rgb) + 0.2, (halo + disc * 0.5) * min(sunLight.a * 4, 1)), 1);
}
#endif
