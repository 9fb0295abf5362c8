uniform sampler2D source;
uniform vec2 stride;

in vec2 uv;
out vec4 result;

vec3 tap(float texels) { return texture(source, uv + stride * texels).rgb; }

vec3 blurrable(float texels)
{
    vec3 value = tap(texels);
    return vec3(value.r, exp(-Sharpness * decodeHeight(value.g)), value.b);
}

// The shadow is blurred over five texels, and the darkening around furniture over twenty.
void main()
{
    vec3 center = blurrable(0.0);
    vec3 first = blurrable(-1.0) + blurrable(1.0);
    vec3 second = blurrable(-2.0) + blurrable(2.0);
    vec2 shadow = center.rg * 0.28 + first.rg * 0.23 + second.rg * 0.13;

    float nearness = center.b * 0.10 + first.b * 0.09 + second.b * 0.10
        + (tap(-4.5).b + tap(4.5).b) * 0.16
        + (tap(-7.5).b + tap(7.5).b) * 0.10;

    result = vec4(shadow.r, encodeHeight(-log(shadow.g) / Sharpness), nearness, 1.0);
}
