// Sprites, text and particles. Colours go in and come out premultiplied.

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexTint;
layout(location = 3) in vec4 vertexEffect;

uniform mat4 viewProjection;

out vec2 uv;
out vec4 tint;
out vec4 effect;

void main() {
    uv = vertexUv;
    tint = vertexTint;
    effect = vertexEffect;
    gl_Position = viewProjection * vec4(position, 1);
}
#else
in vec2 uv;
in vec4 tint;
in vec4 effect; // kind (picture, glyph, solid); grey or the glyph's edge; distance from the shine; dissolve

uniform sampler2D picture;
uniform float fieldPerUv; // how much a glyph's distance field changes across the whole texture

out vec4 result;

const vec3 EMBER = vec3(1.0, 0.62, 0.12);

float blotches(vec2 at) {
    at += 0.9 * sin(at.yx * 1.7 + 1.3);
    return 0.5 + 0.3 * sin(at.x) * sin(at.y) + 0.2 * sin(at.x * 0.37 + at.y * 0.29);
}

void main() {
#ifdef SOLID
    result = tint;
#elif defined(PLAIN)
    result = texture(picture, uv) * tint;
#else
    vec4 texel = effect.x > 1.5 ? vec4(1) : texture(picture, uv);
    float ink = clamp((texel.a - effect.y) / max(length(dFdx(uv)) * fieldPerUv, 1e-4) + 0.5, 0.0, 1.0);
    vec4 color = texel * tint;
    color.rgb = mix(color.rgb, vec3(dot(color.rgb, vec3(0.28, 0.52, 0.12))), effect.y);
    color.rgb = mix(color.rgb, vec3(color.a), 0.55 * (1.0 - smoothstep(0.45, 1.0, abs(effect.z))));
#ifdef DISSOLVING
    float left = blotches(gl_FragCoord.xy * 0.09) + 0.12 - effect.w * 1.12;
    color.rgb = mix(EMBER * color.a, color.rgb, smoothstep(0.04, 0.12, left));
    color *= smoothstep(0.0, 0.02, left);
#endif
    result = abs(effect.x - 1.0) < 0.5 ? tint * ink : color;
#endif
}
#endif
