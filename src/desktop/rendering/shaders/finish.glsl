// What is done to a view's picture once all is drawn.
varying vec2 place;

#ifdef VERTEX
layout(location = 3) in vec2 uv;

void main() {
  place = uv;
  gl_Position = vec4(2.0 * uv - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture, depths;
uniform vec2 pixel, depthRange, refraction;
uniform float bloom, grain, time, contrast, gain, flash;
out vec4 result;

const vec2 AROUND[6] = vec2[](
  vec2(1.0, 0.1), vec2(0.3, 0.55), vec2(-0.5, 0.85), vec2(-0.45, -0.05), vec2(-0.4, -0.7), vec2(0.2, -0.3));

vec4 at(vec2 point) { return textureLod(picture, point, 0.0); }

float lightness(vec2 corner) { return dot(at(place + corner * pixel).rgb, vec3(0.35, 0.5, 0.15)); }

// Averages along the edge that runs through this pixel, if one does.
vec4 smoothed() {
  float rising = lightness(vec2(0.5, 0.5)) - lightness(vec2(-0.5, -0.5));
  float falling = lightness(vec2(-0.5, 0.5)) - lightness(vec2(0.5, -0.5));
  vec2 along = vec2(rising + falling, falling - rising);
  vec2 size = abs(along);
  vec2 reach = along / (max(size.x, size.y) + 0.02);
  reach *= pixel * (0.45 + 0.85 * clamp(1.0 - 2.0 * min(size.x, size.y) / (max(size.x, size.y) + 1e-4), 0.0, 1.0));
  return 0.5 * (at(place + reach) + at(place - reach));
}

float nearness(vec2 point) {
  return mix(1.0 / depthRange.x, 1.0 / depthRange.y, textureLod(depths, point, 0.0).r);
}

// On a plane, opposite neighbours are on average as near as the pixel itself. In a crease they are nearer.
float openness() {
  float own = nearness(place);
  vec2 reach = vec2(pixel.x / pixel.y, 1.0) * min(0.45 * own, 0.04);
  float closed = 0.0;
  for (int i = 0; i < 6; i++) {
    float around = 0.5 * (nearness(place + AROUND[i] * reach) + nearness(place - AROUND[i] * reach));
    float metres = 1.0 / own - 1.0 / around;
    closed += smoothstep(0.02, 0.2, metres) * (1.0 - smoothstep(0.4, 0.9, metres));
  }
  return 1.0 - 0.06 * closed;
}

vec3 glow() {
  vec3 sum = vec3(0.0);
  for (int i = 0; i < 6; i++)
    sum += max(at(place + AROUND[i] * vec2(pixel.x / pixel.y, 1.0) * 0.008).rgb - 0.8, 0.0);
  return sum * 0.04;
}

vec3 graded(vec3 color) {
  vec2 outward = place - 0.5;
  vec3 filmic = mix(color, smoothstep(0.0, 1.0, color), 0.4) * (1.0 - 0.7 * dot(outward, outward));
  color = mix(color, filmic, contrast) * gain;
  vec2 speck = fract(gl_FragCoord.xy * vec2(0.1031, 0.0973) + fract(time * 7.3));
  speck += dot(speck, speck.yx + 33.33);
  return mix(color + grain * (fract((speck.x + speck.y) * speck.x) - 0.5), vec3(1.0), flash);
}

void main() {
#ifdef SMOOTHING
  result = smoothed();
#else
  result = at(place);
#endif
#ifdef FRINGES
  result.r = at(0.5 + (place - 0.5) / refraction.x).r;
  result.g = at(0.5 + (place - 0.5) / refraction.y).g;
#endif
#ifdef OCCLUSION
  result.rgb *= openness();
#endif
#ifdef BLOOM
  result.rgb += bloom * glow();
#endif
#ifdef GRADING
  result.rgb = graded(result.rgb);
#endif
}
#endif
