// The sky above the horizon, or the open sea below it.
varying vec3 sight;

#ifdef VERTEX
layout(location = 0) in vec3 position;
uniform mat4 worldToClip;

void main() {
  sight = position;
#ifdef SEA
  sight.y = -sight.y;
#endif
  vec4 clip = worldToClip * vec4(sight, 0.0);
  gl_Position = vec4(clip.xy, 0.999999 * clip.w, clip.w);
}
#else
void main() {
#ifdef SEA
  vec3 offset = sight * (seaHeight / min(sight.y, -1e-5));
  result = vec4(mix(sea(offset, deep.rgb, SEA_SIGHT), horizon.rgb, haze(offset)), 1.0);
#else
  vec3 direction = normalize(sight);
  float low = 1.0 - direction.y;
  float lower = low * low;
  vec3 color = mix(zenith.rgb * mix(vec3(0.8, 0.9, 1.0), vec3(1.0), low), horizon.rgb, lower * lower * low);
  float sunward = dot(direction, toSun);
  float halo = ramp(0.88, 1.0, sunward);
  color = mix(color, vec3(1.0, 0.98, 0.88), max(0.6 * halo * halo * halo, ramp(0.9982, 0.9984, sunward)));
  result = vec4(color, 1.0);
#endif
}
#endif
