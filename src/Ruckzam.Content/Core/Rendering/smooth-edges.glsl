// Copies a finished picture to its place, blurring along edges only.

#ifdef VERTEX
out vec2 uv;

void main() {
    uv = vec2(gl_VertexID & 2, gl_VertexID << 1 & 2);
    gl_Position = vec4(uv * 2.0 - 1.0, 0, 1);
}
#else
in vec2 uv;
out vec4 result;

uniform sampler2D sceneColor;
uniform vec2 texel;

float brightness(vec2 offset) { return dot(texture(sceneColor, uv + offset * texel), vec4(0.3, 0.55, 0.15, 0.3)); }

void main() {
    float a = brightness(vec2(-0.5, -0.5)), b = brightness(vec2(0.5, -0.5));
    float c = brightness(vec2(-0.5, 0.5)), d = brightness(vec2(0.5, 0.5));
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    float contrast = length(along);
    along *= smoothstep(0.03, 0.12, contrast) * 0.65 / max(contrast, 1e-4) * texel;
    result = 0.5 * (texture(sceneColor, uv + along) + texture(sceneColor, uv - along));
}
#endif
