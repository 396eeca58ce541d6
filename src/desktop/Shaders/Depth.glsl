// Shadow casters as the sun sees them.
#ifdef VERTEX
uniform mat4 worldToSun;

void main() { gl_Position = worldToSun * vec4(worldPosition(), 1); }
#else
void main() { }
#endif
