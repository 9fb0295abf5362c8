uniform sampler2D sceneryShadows;
uniform sampler2D moverShadows;
uniform float sceneryScale;
uniform vec3 moverSquare; // its corner, and one over its side
uniform vec3 ambient;
uniform vec3 sun;
uniform float time;

in vec4 paint;
in vec3 shadowPoint;
in vec4 lighting;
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
    vec2 bent = point * 2.1 + 0.9 * sin(point.yx * vec2(1.3, 1.7) + time * vec2(0.9, -0.7));
    float swell = sin(bent.x + time * 0.6) + sin(bent.y - time * 0.5);
    return 0.17 * (1.0 - smoothstep(0.0, 0.3, abs(swell - 0.7))) + 0.025 * swell;
}
#endif

void main()
{
    float height = shadowPoint.z;
    float isFloor = step(height, FloorTop);

    vec3 scenery = texture(sceneryShadows, shadowPoint.xy * sceneryScale).rgb;
    float raisedLight = clamp(1.35 - (decodeHeight(scenery.g) - height) * 4.5, 0.0, 1.0);
    float sunlight = mix(raisedLight, 1.0 - scenery.r, isFloor);

    // Filtering blends a mover's height with the emptiness around it; dividing by the cover undoes that.
    vec2 mover = texture(moverShadows, (shadowPoint.xy - moverSquare.xy) * moverSquare.z).rg;
    float moverAbove = decodeHeight(mover.g / max(mover.r, 0.004)) - height;
    sunlight *= 1.0 - mover.r * max(clamp(moverAbove * 2.5 - 0.5, 0.0, 1.0), isFloor);

    float nearFloor = clamp(1.0 - height * 1.6, 0.0, 1.0);
    float enclosed = mix(min(scenery.b, 0.6) * isFloor, nearFloor * nearFloor * 0.6, min(lighting.w, 1.0));

    vec3 light = (ambient * lighting.x + sun * (lighting.y * sunlight)) * (1.0 - enclosed * vec3(0.30, 0.34, 0.26));
    result = vec4(mix(light, vec3(1.0), lighting.z), 1.0) * paint;

#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    result *= texel + backing * (1.0 - texel.a);
#endif
#ifdef WATER
    result.rgb += glints(shadowPoint.xy) * result.a;
#endif
}
