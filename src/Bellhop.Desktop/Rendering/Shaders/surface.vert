layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec2 texturePoint;
layout(location = 3) in vec4 color;
layout(location = 4) in mat4x3 world;
layout(location = 8) in vec4 tint;

uniform mat4 viewProjection;
uniform vec3 eye;
uniform vec2 slant;
uniform float time;
uniform float glow;
uniform float flame;
uniform float sway;
uniform vec3 ambient;
uniform vec3 sun;
uniform vec4 tilingAndOffset;

out vec4 shaded;      // the colour in the shade, premultiplied
out vec4 sunlit;      // what the sun adds to it, and how much it darkens near the floor
out vec3 shadowPoint; // the place on the shadow maps, and the height
#ifdef TEXTURED
out vec2 uv;
#endif

// A rounded triangle wave with the period and range of a sine, at a fraction of its cost.
vec4 wave(vec4 angle)
{
    vec4 ramp = abs(fract(angle / 6.2831853) * 2.0 - 1.0);
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

void main()
{
    vec3 point = world * vec4(position, 1.0);
    float rise = max(point.y - world[3].y, 0.0);
    vec4 phase = vec4(5.0, 4.0, 0.0, 0.3) * point.y + vec4(3.0, 2.0, 7.0, 0.4) * (point.x + point.z);
    vec4 waves = wave(time * vec4(7.0, 9.0, 11.0, 1.3) + phase);
    point += rise * (flame * waves.xzy * vec3(0.10, 0.14, 0.10) + sway * waves.w * vec3(0.022, 0.0, 0.012));
    gl_Position = viewProjection * vec4(point, 1.0);

    mat3 cofactors = mat3(cross(world[1], world[2]), cross(world[2], world[0]), cross(world[0], world[1]));
    vec3 normal = normalize(cofactors * normalAndGlow.xyz) * sign(dot(world[0], cofactors[0]));
    vec3 toSun = normalize(vec3(-slant.x, 1.0, -slant.y));
    vec3 toEye = normalize(eye - point);
    float upright = 1.0 - max(normal.y, 0.0);

    // A floor gets exactly one share of each. The sun wraps a little around curves, which keeps faces soft.
    float sunlight = max(dot(normal, toSun) + 0.25, 0.0) / (toSun.y + 0.25);

    // Walls also get warm light back from the floor, without which a cream one would look grey.
    vec3 skylight = ambient * (1.0 + upright * (0.22 * dot(normal, toEye) - 0.12)) + upright * sun * vec3(0.24, 0.12, 0.0);

    // The sheen of a plastic toy, kept off floors, where it would slide about with the camera.
    float highlight = max(dot(normal, normalize(toSun + toEye)), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    vec4 paint = color * tint;
    paint.rgb += highlight * highlight * min(upright * 8.0, 1.0) * 0.10;
    paint.rgb *= paint.a;

    float unglowing = 1.0 - max(glow, normalAndGlow.w);
    shaded = vec4(paint.rgb * mix(vec3(1.0), skylight, unglowing), paint.a);
    sunlit = vec4(paint.rgb * sun * sunlight, min(upright, 1.0)) * unglowing;

    // Looking up shadows a little off the surface keeps it from shading itself.
    vec3 lifted = point + normal * 0.07 * upright;
    shadowPoint = vec3(lifted.xz + slant * lifted.y, lifted.y);

#ifdef TEXTURED
    uv = texturePoint * tilingAndOffset.xy + tilingAndOffset.zw;
    uv.y = 1.0 - uv.y;
#endif
}
