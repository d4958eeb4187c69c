// A mesh in the sun, the haze and the sea.
varying vec4 paint;
varying vec4 offsetAndFacing;
#ifdef TEXTURED
varying vec2 texturePlace;
#endif
#ifdef SHADOWED
varying vec3 shadowPlace;
#endif
#ifdef BLOBBED
varying vec3 outward;
#endif

#ifdef VERTEX
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
uniform vec4 tint;
#ifdef TEXTURED
uniform vec2 textureShift;
#endif
uniform mat4 worldToShadow;

// Shadows are looked up this far off the surface, in metres, so that it does not shade itself.
const float SHADOW_LIFT = 0.05;

void main() {
  mat4 toWorld = placement();
  vec4 world = toWorld * vec4(position, 1.0);
  vec3 direction = normalize(mat3(toWorld) * normal);
  gl_Position = project(world);
  offsetAndFacing = vec4(world.xyz - eye, dot(direction, toSun));
  paint = color * tint;
#ifdef LIT
  // A little light from the sky tells apart the faces within one band.
  paint.rgb *= 0.94 + dot(direction, vec3(0.045, 0.06, -0.04));
#endif
#ifdef CLOUD
  offsetAndFacing.w = normal.y - 0.3 * normal.x + position.y;
#endif
#ifdef TEXTURED
  texturePlace = uv + textureShift;
#endif
#ifdef SHADOWED
  shadowPlace = (worldToShadow * vec4(world.xyz + direction * SHADOW_LIFT, 1.0)).xyz;
#endif
#ifdef BLOBBED
  outward = direction;
#endif
}
#else
uniform sampler2D picture;

// Favours the larger copies of a texture, so that lettering stays legible at a slant.
const float SHARPENING = -0.7;

#ifdef SHADOWED
uniform sampler2DShadow sceneryShadows, movingShadows;
uniform float movingScale;
uniform vec3 movingOffset;

// From 0 in the shadow to 1 in the sun. Shadows fade out toward the edges of their map.
float sunAt(sampler2DShadow map, vec3 place) {
#ifdef SOFTSHADOWS
  vec3 apart = vec3(0.6, -0.6, 0.0) / float(textureSize(map, 0).x);
  float sun = 0.25 * (textureLod(map, place + apart.xxz, 0.0) + textureLod(map, place + apart.xyz, 0.0)
    + textureLod(map, place + apart.yxz, 0.0) + textureLod(map, place + apart.yyz, 0.0));
#else
  float sun = textureLod(map, place, 0.0);
#endif
  vec2 offCenter = abs(place.xy - 0.5);
  return max(sun, ramp(0.42, 0.5, max(offCenter.x, offCenter.y)));
}
#endif

#ifdef BLOBBED
// For each: its origin and the inverse of its radius, its direction and reach, its colour.
uniform vec4 blobs[12];

vec3 underBlob(vec3 color, vec4 origin, vec4 aim, vec4 ink) {
  vec3 apart = offsetAndFacing.xyz - origin.xyz;
  float along = dot(apart, aim.xyz);
  vec3 across = (apart - along * aim.xyz) * origin.w;
  float cover = ramp(1.0, 0.45, dot(across, across)) * step(0.0, along) * step(along, aim.w);
  return mix(color, ink.rgb, ink.a * cover * ramp(0.1, 0.4, -dot(outward, aim.xyz)));
}
#endif

vec3 light(float facing) {
#ifdef GENTLE
  float sun = 0.55 * smoothstep(-0.22, 0.02, facing) + 0.3 * smoothstep(0.3, 0.5, facing) + 0.15 * facing + 0.05;
#else
  float sun = 0.62 * ramp(0.02, 0.09, facing) + 0.26 * ramp(0.33, 0.4, facing) + 0.16 * max(facing, 0.0);
#endif
#ifdef SHADOWED
  float reaching = sunAt(sceneryShadows, shadowPlace);
#ifdef NEARMOVERS
  reaching = min(reaching, sunAt(movingShadows, shadowPlace * vec3(vec2(movingScale), 1.0) + movingOffset));
#endif
  sun *= smoothstep(0.1, 0.9, reaching);
#endif
#ifdef GENTLE
  return mix(mix(shade.rgb, vec3(1.0, 0.86, 0.8), 0.6), sunlight.rgb, sun);
#else
  return mix(shade.rgb, sunlight.rgb, sun);
#endif
}

void main() {
  vec4 color = paint;
  vec3 offset = offsetAndFacing.xyz;
#ifdef TEXTURED
  color *= texture(picture, texturePlace, SHARPENING);
#endif
#ifdef LIT
  color.rgb *= light(offsetAndFacing.w);
#endif
#ifdef GENTLE
  // A sheen, which gives dark hair and cloth their form.
  color.rgb += (1.0 - color.rgb) * 0.07 * smoothstep(0.8, 0.88, offsetAndFacing.w);
#endif
#ifdef BLOBBED
  color.rgb = underBlob(color.rgb, blobs[0], blobs[1], blobs[2]);
  color.rgb = underBlob(color.rgb, blobs[3], blobs[4], blobs[5]);
  color.rgb = underBlob(color.rgb, blobs[6], blobs[7], blobs[8]);
  color.rgb = underBlob(color.rgb, blobs[9], blobs[10], blobs[11]);
#endif
#ifdef SUBMERGED
  float depth = seaHeight - offset.y;
  float wet = step(0.0, depth);
  offset *= mix(1.0, seaHeight / min(offset.y, -1e-4), wet);
  color.rgb *= 1.0 - 0.1 * ramp(-0.16, -0.12, depth);
  color.rgb = mix(color.rgb, sea(offset, color.rgb, min(depth, SEA_SIGHT)), wet);
#endif

#ifdef CLOUD
  color.rgb = mix(mix(horizon.rgb, zenith.rgb, 0.12), vec3(1.0), 0.25 + 0.75 * ramp(-0.25, 0.35, offsetAndFacing.w));
  float hidden = 1.0 - ramp(-0.02, 0.13, normalize(offset).y);
#else
  float hidden = haze(offset);
#endif

#if defined(ADDITIVE)
  result = vec4(color.rgb * color.a * (1.0 - hidden), 0.0);
#elif defined(TRANSLUCENT)
  result = vec4(mix(color.rgb, horizon.rgb, hidden), 1.0) * clamp(color.a, 0.0, 1.0);
#else
  result = vec4(mix(color.rgb, horizon.rgb, hidden), 1.0);
#endif
}
#endif
