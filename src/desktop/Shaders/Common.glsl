// What every shader starts with. Lights are energies: the squares of their colours.
layout(std140) uniform Frame
{
  mat4 worldToClip, worldToShadowMap;
  vec4 eye, toSun, sunLight, ambientAbove, ambientBelow, ambientDeep, zenith, horizon;
  float fogDensity, fogOffset, darkeningPerMetre, shadowTexel;
};

#define saturate(x) clamp(x, 0.0, 1.0)

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUV;
layout(location = 3) in vec4 vertexColor;
#ifdef INSTANCED
layout(location = 4) in mat4 pose;
layout(location = 8) in vec4 tint;
#else
uniform mat4 pose;
const vec4 tint = vec4(1);
#endif

vec3 worldPosition() { return (pose * vec4(vertexPosition, 1)).xyz; }
#else
out vec4 pixel;
#endif
