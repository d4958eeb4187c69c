#ifdef VERTEX
void main() { gl_Position = project(placement() * vec4(position, 1.0)); }
#else
void main() {}
#endif
