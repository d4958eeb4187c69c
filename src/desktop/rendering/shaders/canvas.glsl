// One quad of the interface for each instance. Lengths are in pixels.
const int PICTURE = 1, GLYPH = 2;
const int RIGHTWARD = 0, UPWARD = 1;

varying vec2 local;
varying vec2 uv;
flat varying vec2 halfSize;
flat varying vec4 clip;
flat varying vec4 shape; // radius, blur, outline, fill
flat varying ivec2 mode; // kind, direction of the fill
flat varying vec4 color;
flat varying vec4 outlineColor;

#ifdef VERTEX
layout(location = 0) in vec4 axes;
layout(location = 1) in vec4 region;
layout(location = 2) in vec4 quadClip;
layout(location = 3) in vec2 center;
layout(location = 4) in vec4 quadShape;
layout(location = 5) in ivec2 quadMode;
layout(location = 6) in vec4 quadColor;
layout(location = 7) in vec4 quadOutlineColor;
uniform vec2 screen;

void main() {
    halfSize = max(vec2(length(axes.xy), length(axes.zw)), 0.001);
    float margin = quadMode.x == GLYPH ? 0.0 : 1.0 + quadShape.y;
    local = (vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0) * (halfSize + margin);
    vec2 corner = local / halfSize;
    uv = region.xy + (corner * 0.5 + 0.5) * region.zw;
    clip = vec4(quadClip.xy, quadClip.xy + quadClip.zw);
    shape = quadShape;
    mode = quadMode;
    color = quadColor;
    outlineColor = quadOutlineColor;
    gl_Position = vec4((center + axes.xy * corner.x + axes.zw * corner.y) / screen * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
out vec4 result;

vec4 weighted(vec4 straight) { return vec4(straight.rgb * straight.a, straight.a); }

float filled() {
    if (shape.w >= 1.0) return 1.0;
    if (mode.y == RIGHTWARD) return clamp((shape.w * 2.0 - 1.0) * halfSize.x - local.x + 0.5, 0.0, 1.0);
    if (mode.y == UPWARD) return clamp((shape.w * 2.0 - 1.0) * halfSize.y - local.y + 0.5, 0.0, 1.0);
    const float TURN = 6.2831853;
    return clamp((shape.w - fract(atan(local.x, local.y) / TURN)) * TURN * length(local) + 0.5, 0.0, 1.0);
}

vec4 box() {
    vec2 beyond = abs(local) - halfSize + shape.x;
    float depth = shape.x - length(max(beyond, 0.0)) - min(max(beyond.x, beyond.y), 0.0);
    if (shape.y > 0.0) return weighted(color) * smoothstep(-shape.y, shape.y, depth);
    vec4 face = weighted(mode.x == PICTURE ? color * texture(picture, uv, -0.4) : color);
    vec4 line = weighted(outlineColor) * clamp(shape.z - depth + 0.5, 0.0, min(shape.z, 1.0));
    return (line + face * (1.0 - line.a)) * clamp(depth + 0.5, 0.0, 1.0) * filled();
}

vec4 glyph() {
    float depth = (textureLod(picture, uv, 0.0).a - 0.5) * shape.x + shape.z;
    return weighted(color) * clamp(depth + 0.5, 0.0, 1.0);
}

void main() {
    vec2 inside = step(clip.xy, gl_FragCoord.xy) * step(gl_FragCoord.xy, clip.zw);
    result = (mode.x == GLYPH ? glyph() : box()) * inside.x * inside.y;
}
#endif
