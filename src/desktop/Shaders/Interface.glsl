// Interface quads. Colours are premultiplied, so that filtering leaves no dark fringes.
varying vec4 paint;
varying vec2 uv;

#ifdef VERTEX
uniform vec2 screenSize;

void main()
{
  gl_Position = vec4(vertexPosition.xy / screenSize * 2 - 1, 0, 1) * vertexPosition.z;
  paint = vec4(vertexColor.rgb * vertexColor.a, vertexColor.a);
  uv = vertexUV;
}
#else
uniform sampler2D picture;

#ifdef HOLES
// Each hole's middle and half size in pixels, and in x its corner radius.
uniform vec4 holes[HOLES], holeRadii[HOLES];
uniform int holeCount;
#endif

void main()
{
  vec4 color = paint;
#ifdef TEXTURED
  vec4 texel = texture(picture, uv);
#ifdef STRAIGHT_ALPHA
  texel.rgb *= texel.a;
#endif
  color *= texel;
#endif
#ifdef HOLES
  for (int i = 0; i < holeCount; i++)
  {
    float radius = max(holeRadii[i].x, 0.5);
    vec2 beyond = abs(gl_FragCoord.xy - holes[i].xy) - holes[i].zw + radius;
    color *= saturate(length(max(beyond, 0.0)) - radius + 0.5);
  }
#endif
  pixel = color;
}
#endif
