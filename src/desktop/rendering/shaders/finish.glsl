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
uniform vec2 corner, size, depthRange, refraction;
uniform float bloom, grain, time, contrast, flash;
out vec4 result;

const vec2 AROUND[6] = vec2[](
  vec2(1.0, 0.1), vec2(0.3, 0.55), vec2(-0.5, 0.85), vec2(-0.45, -0.05), vec2(-0.4, -0.7), vec2(0.2, -0.3));

vec4 at(vec2 point) { return textureLod(picture, point, 0.0); }

// Averages along the edge that runs through this pixel, if one does. It reads whole pixels, as filtered ones
// cost a software renderer four times as much.
vec4 smoothed() {
  const vec3 LIGHTNESS = vec3(0.35, 0.5, 0.15);
  ivec2 own = ivec2(gl_FragCoord.xy - corner);
  ivec2 low = max(own - 1, 0), high = min(own + 1, ivec2(size) - 1);
  vec4 left = texelFetch(picture, ivec2(low.x, own.y), 0), right = texelFetch(picture, ivec2(high.x, own.y), 0);
  vec4 below = texelFetch(picture, ivec2(own.x, low.y), 0), above = texelFetch(picture, ivec2(own.x, high.y), 0);
  vec2 change = abs(vec2(dot(right.rgb - left.rgb, LIGHTNESS), dot(above.rgb - below.rgb, LIGHTNESS)));
  vec2 share = 0.27 * change / (change.x + change.y + 0.015);
  return texelFetch(picture, own, 0) * (1.0 - 2.0 * (share.x + share.y))
    + (below + above) * share.x + (left + right) * share.y;
}

float nearness(vec2 point) {
  return mix(1.0 / depthRange.x, 1.0 / depthRange.y, texelFetch(depths, ivec2(clamp(point * size, vec2(0.0), size - 1.0)), 0).r);
}

// On a plane, opposite neighbours are on average as near as the pixel itself. In a crease they are nearer.
float openness() {
  float own = nearness(place);
  vec2 reach = vec2(size.y / size.x, 1.0) * min(0.45 * own, 0.04);
  // Neighbouring pixels look different distances away, which turns the bands into a gradient.
  reach *= 0.5 + 0.5 * fract(dot(gl_FragCoord.xy, vec2(0.75, 0.5)));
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
    sum += max(at(place + AROUND[i] * vec2(size.y / size.x, 1.0) * 0.008).rgb - 0.8, 0.0);
  return sum * 0.04;
}

vec3 graded(vec3 color) {
  vec2 outward = place - 0.5;
  vec3 filmic = mix(color, smoothstep(0.0, 1.0, color), 0.4) * (1.0 - 0.7 * dot(outward, outward));
  color = mix(color, filmic, contrast);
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
