// Where a vertex is in the world.
#ifdef VERTEX
layout(location = 0) in vec3 position;
uniform mat4 worldToClip;

#ifdef SKINNED
layout(location = 4) in vec2 bonePair;
layout(location = 5) in float secondShare;
uniform mat4 bones[24];

mat4 placement() {
  return bones[int(bonePair.x)] * (1.0 - secondShare) + bones[int(bonePair.y)] * secondShare;
}
#else
uniform mat4 meshToWorld;

mat4 placement() { return meshToWorld; }
#endif

// Our projections give depths from 0 to 1, and OpenGL wants them from -1.
vec4 project(vec4 world) {
  vec4 clip = worldToClip * world;
  return vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w);
}
#endif
