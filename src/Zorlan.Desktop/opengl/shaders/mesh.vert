// Light is worked out for each vertex, so that a pixel costs little more than its shadow look-up.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 finish; // army weight, glow, gloss
layout(location = 4) in vec4 rowX;
layout(location = 5) in vec4 rowY;
layout(location = 6) in vec4 rowZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec3 state; // damage, death, built height

uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 sunColor;
uniform vec3 skyColor;
uniform vec3 groundColor;
uniform vec3 rimColor;
uniform vec4 fogColor;
uniform vec4 ranges; // fog start, 1 / fog length, shadow offset along the normal
uniform vec3 armyColor;
uniform vec3 glowColor;
uniform vec4 surface; // lift, 1 / pattern size, 1 when opaque, 0 when additive

out vec4 base;
#if defined(LIT) || defined(DECAL)
out vec3 sunlight;
out vec3 shadowPoint;
#endif
#ifdef PATTERN
out vec2 patternPoint;
#endif
#if defined(CUT) || defined(GHOST)
out float overCut;
#endif

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(rowX, local), dot(rowY, local) + surface.x, dot(rowZ, local));
    gl_Position = worldToClip * vec4(world, 1.0);

    vec3 albedo = color.rgb * mix(vec3(1.0), armyColor, finish.x) * tint.rgb;
    float alpha = max(color.a * tint.a, surface.z);

#if defined(LIT) || defined(GHOST)
    // The cofactors turn a normal rightly under any stretch; the sign undoes a mirror.
    vec3 cofactorX = cross(rowY.xyz, rowZ.xyz);
    vec3 turned = vec3(dot(cofactorX, normal), dot(cross(rowZ.xyz, rowX.xyz), normal), dot(cross(rowX.xyz, rowY.xyz), normal));
    vec3 facing = normalize(turned * sign(dot(cofactorX, rowX.xyz)) + 1e-20);
    vec3 toEye = eye - world;
    float range = length(toEye);
    toEye /= range;
    float frontal = clamp(dot(facing, toEye), 0.0, 1.0);
    float edge = (1.0 - frontal) * (1.0 - frontal);
#endif

#ifdef LIT
    albedo = mix(albedo, vec3(dot(albedo, vec3(0.2, 0.36, 0.1))) + 0.08, state.y * 0.85);
    float sun = smoothstep(-0.12, 0.95, dot(facing, toSun));
    float glint = max(dot(facing, normalize(toSun + toEye)), 0.0);
    glint *= glint;
    glint *= glint;
    glint *= glint;

    // Upright faces get a rim and a fill from the viewer's side. On level ground both would show as a blotch.
    float upright = 1.0 - facing.y * facing.y;
    float rim = edge * upright * (0.75 + 0.5 * facing.y);
    vec3 fill = mix(groundColor, skyColor, facing.y * 0.5 + 0.5) * (1.0 + 0.24 * frontal * upright);
    vec3 ambient = albedo * fill + rimColor * rim * (0.4 + albedo);
    vec3 shade = mix(ambient, albedo * 1.15, finish.y) + glowColor * (0.45 + edge);
    float fog = fogColor.a * clamp((range - ranges.x) * ranges.y, 0.0, 1.0);
    float flash = state.x * 0.8 * (1.0 - state.y);
    base = vec4(mix(mix(shade, vec3(1.0, 0.97, 0.9), flash), fogColor.rgb, fog) * alpha, alpha * surface.w);
    sunlight = (albedo * sunColor * sun + glint * glint * finish.z * 0.5) * (1.0 - finish.y) * (1.0 - flash) * (1.0 - fog)
        * alpha;
    shadowPoint = (worldToShadow * vec4(world + facing * ranges.z, 1.0)).xyz;
#elif defined(DECAL)
    // Its own colour in the sun, and darkened like the ground in a shadow, which it would otherwise paint over.
    sunlight = albedo * alpha * sunColor / (sunColor + skyColor);
    base = vec4(albedo * alpha - sunlight, alpha);
    shadowPoint = (worldToShadow * vec4(world, 1.0)).xyz;
#elif defined(GHOST)
    float strength = 0.3 + 0.35 * edge;
    base = vec4(mix(vec3(0.35, 0.68, 1.0), vec3(0.92, 0.98, 1.0), dot(facing, toSun) * 0.5 + 0.5) * strength * 1.15, strength);
#else
    base = vec4(albedo * alpha, alpha * surface.w);
#endif

#ifdef PATTERN
    patternPoint = vec2(world.x, -world.z) * surface.y;
#endif
#if defined(CUT) || defined(GHOST)
    overCut = world.y - state.z;
#endif
}
