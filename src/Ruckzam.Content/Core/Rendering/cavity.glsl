// Shades the opaque picture from its depth: creases darken and ridges catch light; then sky, fog and the limit of sight.

#ifdef VERTEX
layout(location = 0) in vec4 position;
layout(location = 4) in vec2 topDownUv;
out vec2 uv;

void main() {
    uv = vec2(topDownUv.x, 1.0 - topDownUv.y);
    gl_Position = vec4(position.xyz, 1);
}
#else
in vec2 uv;
out vec4 result;

uniform sampler2D sceneColor;
uniform sampler2D sceneDepth;
uniform vec2 canvasSize;
uniform vec2 clipPlanes;
uniform vec2 slopes;
uniform vec3 cameraPosition;
uniform vec3 cameraRight;
uniform vec3 cameraUp;
uniform vec3 cameraForward;
uniform float isWorld; // 0 on a model stage, which has no sky and no fog

// The colours are linear.
uniform vec4 _kavroAmbiance_horizonColor = vec4(0.025, 0.03, 0.125, 1);
uniform vec4 _kavroAmbiance_skyColor = vec4(0.013, 0.015, 0.05, 1);
uniform vec4 _kavroAmbiance_horizonLength = vec4(0.5);
uniform vec4 _kavroAmbiance_horizonShift = vec4(0);
uniform vec4 _kavroAmbiance_fogColor = vec4(0);
uniform vec4 _kavroAmbiance_linearFogStart = vec4(100);
uniform vec4 _kavroAmbiance_linearFogDepth = vec4(100);
uniform vec4 _kavroAmbiance_linearFogBlend = vec4(0);
uniform vec4 _kavroAmbiance_verticalFogStartHeight = vec4(-1);
uniform vec4 _kavroAmbiance_verticalFogDepth = vec4(10);
uniform vec4 _kavroAmbiance_verticalFogBlend = vec4(0);

uniform vec4 _qv_visibility_charPos = vec4(0);
uniform vec4 _qv_visibility_limit = vec4(9999);
uniform vec4 _qv_visibility_border = vec4(1); // world units over which it darkens
uniform vec4 _qv_visibility_darkening = vec4(0); // 0 to 1

float saturate(float x) { return clamp(x, 0.0, 1.0); }

// Within 1% of the sRGB curve, without a power function.
vec3 toGamma(vec3 linear) {
    vec3 root = sqrt(linear);
    return max(0.8 * root + 0.265 * sqrt(root) - 0.04 * linear - 0.025, 0.0);
}

float depthAt(vec2 offset) { return texture(sceneDepth, uv + offset).r; }

void main() {
    vec4 scene = texture(sceneColor, uv);
    float depth = depthAt(vec2(0));
    float span = clipPlanes.y - clipPlanes.x;
    float distance = clipPlanes.x * clipPlanes.y / (clipPlanes.y - depth * span);

    // Stored depth is linear across any flat face, so its second difference is the bend alone. Steps at silhouettes are left out.
    vec2 pixels = vec2(textureSize(sceneDepth, 0));
    vec2 reach = max(round(4.0 * pixels.y / canvasSize.y), 1.0) / pixels;
    float bend = depthAt(reach) + depthAt(-reach) + depthAt(vec2(reach.x, -reach.y)) + depthAt(vec2(-reach.x, reach.y)) - 4.0 * depth;
    bend *= distance * span / (clipPlanes.x * clipPlanes.y) / (reach.y * slopes.y * 2.0);
    bend *= saturate(2.0 - abs(bend) * 0.2);
    // Gentle bends are the facets of rounded shapes, and must not show.
    scene.rgb *= 1.0 + 0.07 * smoothstep(1.8, 3.5, bend) - 0.16 * smoothstep(0.8, 3.0, -bend);

    vec2 across = (uv * 2.0 - 1.0) * slopes;
    vec3 ray = cameraForward + cameraRight * across.x + cameraUp * across.y;
    vec3 place = cameraPosition + ray * distance;
    float far = saturate((distance - _kavroAmbiance_linearFogStart.x) / max(_kavroAmbiance_linearFogDepth.x, 1e-3));
    float low = saturate((_kavroAmbiance_verticalFogStartHeight.x - place.y) / max(_kavroAmbiance_verticalFogDepth.x, 1e-3));
    float fog = max(far * _kavroAmbiance_linearFogBlend.x, low * _kavroAmbiance_verticalFogBlend.x);

    float height = saturate((normalize(ray).y + _kavroAmbiance_horizonShift.x) / max(_kavroAmbiance_horizonLength.x, 1e-3));
    vec3 sky = mix(_kavroAmbiance_horizonColor.rgb, _kavroAmbiance_skyColor.rgb, height);
    bool isSky = depth >= 1.0;
    vec3 world = mix(scene.rgb, toGamma(isSky ? sky : _kavroAmbiance_fogColor.rgb), isSky ? 1.0 : fog);

    float beyond = length(place.xz - _qv_visibility_charPos.xz) - _qv_visibility_limit.x;
    float dark = smoothstep(0.0, max(_qv_visibility_border.x, 1e-3), beyond) * saturate(_qv_visibility_darkening.x);
    world = mix(world, vec3(0.04, 0.02, 0.15), dark);
    result = mix(scene, vec4(world, 1), isWorld);
}
#endif
