// Surfaces that give their own light: UNLIT as painted, RINGS as a dial that lights up from the middle.
varying vec4 paint;
varying vec2 fromMiddle;

#ifdef VERTEX
uniform vec4 color;

void main()
{
  gl_Position = worldToClip * vec4(worldPosition(), 1);
  paint = vertexColor * color * tint;
  fromMiddle = vertexUV * 2 - 1;
}
#elif defined(RINGS)
uniform float rings, ringsLit;

void main()
{
  float radius = length(fromMiddle) * rings;
  float edge = fwidth(radius);
  float band = 1 - smoothstep(0.32 - edge, 0.32 + edge, abs(fract(radius) - 0.5));
  float lit = saturate(ringsLit - floor(radius));
  float glow = radius < rings ? mix(0.1 + 0.2 * lit, 0.24 + 0.86 * lit, band) : 0.1;
  pixel = vec4(paint.rgb * glow + 0.1 * lit * band * step(radius, rings), paint.a);
}
#else
void main() { pixel = paint; }
#endif
