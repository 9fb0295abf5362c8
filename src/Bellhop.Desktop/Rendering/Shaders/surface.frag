uniform sampler2D sceneryShadows;
uniform sampler2D moverShadows;
uniform float sceneryScale;
uniform vec3 moverSquare; // its corner, and one over its side
uniform float time;

in vec4 shaded;
in vec4 sunlit;
in vec3 shadowPoint;
out vec4 result;

#ifdef TEXTURED
uniform sampler2D picture;
uniform float backing; // 1 puts white behind the picture, 0 leaves it see-through
in vec2 uv;
#endif

#ifdef WATER
// Two crossing swells, each bent by the other. Where they cancel, a net of light shows.
float glints(vec2 point)
{
    vec2 bent = point * 3.4 + 1.1 * sin(point.yx * vec2(2.1, 2.7) + time * vec2(0.9, -0.7));
    float swell = sin(bent.x + time * 0.6) + sin(bent.y - time * 0.5);
    return 0.13 * (1.0 - smoothstep(0.0, 0.55, abs(swell - 0.2))) + 0.015 * swell;
}
#endif

vec2 moverAt(vec2 point)
{
#ifdef FINE
    vec2 along = vec2(1.1, 0.45) / vec2(textureSize(moverShadows, 0));
    vec2 across = vec2(-along.y, along.x);
    return (texture(moverShadows, point + along).rg + texture(moverShadows, point - along).rg
        + texture(moverShadows, point + across).rg + texture(moverShadows, point - across).rg) / 4.0;
#else
    return texture(moverShadows, point).rg;
#endif
}

void main()
{
    float height = shadowPoint.z;
    vec3 scenery = texture(sceneryShadows, shadowPoint.xy * sceneryScale).rgb;
    float sunlight = clamp(1.35 - (decodeHeight(scenery.g) - height) * 4.5, 0.0, 1.0);

#ifdef LEVEL
    float isFloor = step(height, FloorTop);
    sunlight = mix(sunlight, 1.0 - scenery.r, isFloor);
    float enclosed = min(scenery.b, 0.6) * isFloor;

    // Filtering blends a mover's height with the emptiness around it; dividing by the cover undoes that.
    vec2 moverPoint = (shadowPoint.xy - moverSquare.xy) * moverSquare.z;
    vec2 mover = moverAt(moverPoint);
    float moverAbove = decodeHeight(mover.g / max(mover.r, 0.004)) - height;
    sunlight *= 1.0 - mover.r * max(clamp(moverAbove * 2.5 - 0.5, 0.0, 1.0), isFloor);
#else
    float nearFloor = clamp(1.0 - height * 1.8, 0.0, 1.0);
    float enclosed = nearFloor * nearFloor * 0.55 * sunlit.a;
#endif

    result = vec4((shaded.rgb + sunlit.rgb * sunlight) * (1.0 - enclosed * vec3(0.26, 0.33, 0.27)), shaded.a);

#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    result *= texel + backing * (1.0 - texel.a);
#endif
#ifdef WATER
    result.rgb += glints(shadowPoint.xy) * result.a;
#endif
}
