// The light, haze and water of a view. An offset is a point relative to the eye.
uniform vec3 eye;
uniform vec3 toSun;
uniform vec4 sunlight, shade, zenith, horizon, shallows, deep;
uniform float time, hazeDensity, farDensity, seaHeight;

float ramp(float from, float to, float value) { return clamp((value - from) / (to - from), 0.0, 1.0); }

#ifdef FRAGMENT
uniform sampler2D ripples;
out vec4 result;

const float SEA_SIGHT = 8.0;

float haze(vec3 offset) {
  float range = dot(offset, offset);
  return min(max(1.0 - 1.0 / (1.0 + range * hazeDensity), range * farDensity), 1.0);
}

// The colour of the sea at a point of its surface, over a bed at some depth.
vec3 sea(vec3 offset, vec3 bed, float depth) {
  vec2 place = offset.xz + eye.xz;
  float broad = textureLod(ripples, place * 0.0093 + time * vec2(0.003, 0.002), 0.0).r;
  float fine = textureLod(ripples, place.yx * vec2(0.043, 0.027) - time * vec2(0.011, 0.004), 0.0).r;
  float swell = broad + fine - 1.0;
  float range = length(offset);
  float closeness = 1.0 - ramp(15.0, 260.0, range);

  float murk = ramp(0.6, SEA_SIGHT, depth);
  vec3 water = mix(shallows.rgb, deep.rgb, murk * (2.0 - murk));
  water = mix(bed * mix(vec3(1.0), shallows.rgb, 0.45), water, 0.35 + 0.65 * ramp(0.0, 2.2, depth));
  float glancing = 1.0 - abs(offset.y) / range;
  glancing *= glancing;
  water = mix(water, zenith.rgb, 0.4 * glancing * glancing * glancing);

  float soft = 0.008 + range * 0.0005;
  water += closeness * vec3(0.035, 0.05, 0.04) * ramp(0.05, 0.05 + soft, swell);
  float crest = closeness * 0.8 * ramp(0.0, soft, 0.16 * (fine - 0.66) + 0.5 * soft - abs(swell - 0.3));

  float shore = depth + 0.22 * swell;
  float breaker = abs(fract(shore * 0.9 + time * 0.16) - 0.5);
  float foam = 1.0 - ramp(0.0, 2.0 * soft, shore - 0.16 - 0.05 * sin(time * 1.3));
  foam = max(foam, closeness * (1.0 - ramp(0.0, 2.0 * soft, breaker - 0.09 + 0.075 * shore)) * 0.8);
  return mix(water, vec3(1.0), max(crest, foam));
}
#endif
