// Soft spots and ribbons. The paint is premultiplied, so with an alpha of 0 it adds light.
varying vec4 paint;
varying vec2 fromMiddle;

#ifdef VERTEX
void main()
{
  gl_Position = worldToClip * vec4(vertexPosition, 1);
  paint = vertexColor;
  fromMiddle = vertexUV;
}
#else
void main()
{
  float cover = saturate(1 - dot(fromMiddle, fromMiddle));
  pixel = paint * (cover * cover * (3 - 2 * cover));
}
#endif
