// Every mesh. Variants: LIT, SKINNED, TEXTURED, OUTLINE. Colours come out premultiplied.

#ifdef VERTEX
layout(location = 0) in vec4 positionAndBone;
layout(location = 1) in vec4 normalAndEmissive;
layout(location = 2) in vec4 outlineNormalAndMask;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in vec2 vertexUv;
layout(location = 5) in vec4 worldX;
layout(location = 6) in vec4 worldY;
layout(location = 7) in vec4 worldZ;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec4 maskColor;
layout(location = 10) in vec4 instanceOverlay;
layout(location = 11) in vec4 outlineColor;
layout(location = 12) in vec4 settings; // outline width, first bone, rim, texture tile

uniform mat4 viewProjection;
uniform vec3 cameraPosition;
uniform vec3 cameraForward;
uniform vec2 slopes;
uniform vec2 canvasSize;
uniform float wearsTextureAllOver;
uniform samplerBuffer bones;

const float OUTLINE_WIDTH = 0.065; // in the world
const float WIDEST_OUTLINE = 7.5; // in canvas units, for close-ups

#define VARYING out
#else
#define VARYING in
#endif

VARYING vec4 color;
#ifndef OUTLINE
VARYING vec4 overlay;
#endif
#ifdef LIT
VARYING vec4 normalAndGlow;
VARYING vec4 viewAndRim;
#endif
#ifdef TEXTURED
VARYING vec3 uvAndWear;
#endif

#ifdef VERTEX
vec3 apply(vec4 x, vec4 y, vec4 z, vec4 v) { return vec3(dot(x, v), dot(y, v), dot(z, v)); }

void main() {
    vec3 position = positionAndBone.xyz;
#ifdef OUTLINE
    vec3 normal = outlineNormalAndMask.xyz;
#else
    vec3 normal = normalAndEmissive.xyz;
#endif
#ifdef SKINNED
    int row = int(settings.y + positionAndBone.w) * 3;
    vec4 x = texelFetch(bones, row), y = texelFetch(bones, row + 1), z = texelFetch(bones, row + 2);
    position = apply(x, y, z, vec4(position, 1));
    normal = apply(x, y, z, vec4(normal, 0));
#endif
    position = apply(worldX, worldY, worldZ, vec4(position, 1));
    normal = apply(worldX, worldY, worldZ, vec4(normal, 0));
    normal *= inversesqrt(max(dot(normal, normal), 1e-12));

#ifdef OUTLINE
    float canvasUnit = dot(position - cameraPosition, cameraForward) * 2.0 * slopes.y / canvasSize.y;
    float width = min(OUTLINE_WIDTH, WIDEST_OUTLINE * canvasUnit);
    // The push across the view is evened out, or the line would thin wherever a coarse mesh's normals face the camera.
    vec3 view = normalize(position - cameraPosition);
    vec3 along = view * dot(normal, view), across = normal - along;
    position += (along + across / max(length(across), 0.55)) * width * settings.x * length(outlineNormalAndMask.xyz);
    color = vec4(outlineColor.rgb, 1) * outlineColor.a;
#else
    float mask = outlineNormalAndMask.w;
    color = vec4(mix(vertexColor.rgb, maskColor.rgb, mask * maskColor.a), vertexColor.a) * tint;
    overlay = instanceOverlay;
#endif
#ifdef LIT
    normalAndGlow = vec4(normal, normalAndEmissive.w);
    viewAndRim = vec4(normalize(cameraPosition - position), settings.z);
#endif
#ifdef TEXTURED
    uvAndWear = vec3(settings.w > 0.0 ? position.xz / settings.w : vertexUv, max(mask, wearsTextureAllOver));
#endif
    gl_Position = viewProjection * vec4(position, 1);
}
#else
uniform sampler2D surfaceTexture;
uniform vec3 sunDirection;
uniform vec3 sunColor;
uniform float coverage; // 0 adds to the picture, 1 covers it
uniform vec4 _kavroAmbiance_shadowColor = vec4(0.64, 0.62, 0.82, 1);

out vec4 result;

void main() {
#ifdef OUTLINE
    result = color;
#else
    vec4 surface = color;
#ifdef TEXTURED
    surface *= mix(vec4(1), texture(surfaceTexture, uvAndWear.xy), uvAndWear.z);
#endif
#ifdef LIT
    vec3 normal = normalize(normalAndGlow.xyz);
    float facing = dot(normal, sunDirection);
    float lit = smoothstep(0.26, 0.32, facing);
    // Each band keeps a faint slope, so that form still reads inside it.
    vec3 light = mix(_kavroAmbiance_shadowColor.rgb, sunColor, lit) * (0.93 + 0.09 * facing);
    float rim = smoothstep(0.36, 0.28, dot(normal, viewAndRim.xyz)) * smoothstep(-0.1, 0.4, normal.y) * viewAndRim.w;
    vec3 shaded = surface.rgb * light + rim * (0.1 + 0.22 * surface.rgb) * sunColor;
    surface.rgb = mix(shaded, surface.rgb, normalAndGlow.w);
#endif
    result = vec4(surface.rgb * overlay.w + overlay.rgb, coverage) * surface.a;
#endif
}
#endif
