in vec4 base;
out vec4 pixel;

#if defined(LIT) || defined(DECAL)
in vec3 sunlight;
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;

float sunShare()
{
    // Each look-up is already a blend of four texels. On software that one is the edge: every pixel of the picture pays for
    // each look-up, and a second one softened the edge by less than a pixel of the screen.
#ifdef SOFTWARE
    return texture(shadowMap, shadowPoint);
#else
    const float spread = 1.0 / SHADOW_SIZE;
    float share = 0.0;
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
            share += texture(shadowMap, shadowPoint + vec3(x, y, 0.0) * 1.25 * spread);
    return share / 9.0;
#endif
}
#endif

#ifdef PATTERN
in vec2 patternPoint;
uniform sampler2D pattern;
#endif

#if defined(CUT) || defined(GHOST)
in float overCut;
#endif

#ifdef SKY
uniform vec3 horizonColor;
uniform float pixelHeight;
#endif

void main()
{
    pixel = base;
#if defined(LIT) || defined(DECAL)
    pixel.rgb += sunlight * sunShare();
#endif
#ifdef PATTERN
    vec4 texel = texture(pattern, patternPoint);
    pixel.rgb *= texel.rgb + 1.0 - texel.a;
#endif
#ifdef SKY
    pixel.rgb = mix(horizonColor, base.rgb, smoothstep(0.15, 1.05, gl_FragCoord.y * pixelHeight));
#endif
#ifdef CUT
    if (overCut > 0.0)
        discard;

    // The inside of the far walls, in one flat colour, passes for the top of solid masonry.
    pixel.rgb = gl_FrontFacing ? mix(pixel.rgb, vec3(1.0, 0.95, 0.7), smoothstep(-0.14, -0.02, overCut)) : vec3(0.93, 0.72, 0.48);
#endif
#ifdef GHOST
    if (overCut <= 0.0)
        discard;
#endif
}
