// Lights every vertex. One of ACTOR, BAKED, TEXTURED and OUTLINE is defined in front of this text.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndSway;
layout(location = 2) in vec4 albedo;
layout(location = 3) in vec4 light;

uniform vec4 view[10];
uniform vec4 draw[16];

#define SKY view[4].rgb
#define GROUND view[5].rgb
#define KEY view[6].rgb
#define KEY_DIRECTION view[7].xyz
#define TIME view[7].w
#define FORWARD view[8].xyz
#define VIGNETTE view[8].w
#define BACKGROUND view[9].rgb

#define TINT draw[3]
#define DYE draw[4]
#define GLOW draw[5].rgb
#define FLASH draw[6]
#define UNLIT draw[7].x
#define COVER draw[7].y
#define OUTLINE_WIDTH draw[7].z

const float BakedRange = 2.5;
const float HullRange = 2.0;

out vec4 color;
#ifdef TEXTURED
out vec2 uv;
#endif

vec3 toWorld(vec4 v)
{
    return vec3(dot(draw[0], v), dot(draw[1], v), dot(draw[2], v));
}

// A rounded triangle wave: much cheaper than a sine where vertices are shaded in software.
vec3 wave(vec3 turns)
{
    vec3 t = abs(fract(turns) * 2.0 - 1.0);
    return t * t * (6.0 - 4.0 * t) - 1.0;
}

vec3 pointLight(vec4 place, vec4 radiance, vec3 world, vec3 normal)
{
    vec3 toLight = place.xyz - world;
    float squared = dot(toLight, toLight) + 0.01;
    float near = max(0.0, 1.0 - squared * place.w);
    return radiance.rgb * (near * near * max(0.0, 0.4 + 0.6 * dot(normal, toLight) * inversesqrt(squared)));
}

// Unused lights are black. In software, working all four out is faster than a loop that looks the used ones up.
vec3 pointLights(vec3 world, vec3 normal)
{
    return pointLight(draw[8], draw[9], world, normal) + pointLight(draw[10], draw[11], world, normal)
        + pointLight(draw[12], draw[13], world, normal) + pointLight(draw[14], draw[15], world, normal);
}

void main()
{
    vec3 world = toWorld(vec4(position, 1.0));
    vec3 normal = normalize(toWorld(vec4(normalAndSway.xyz, 0.0)));
    float sway = normalAndSway.w;
    float phase = world.x * 0.11 + world.z * 0.07;
    world += wave(sway > 0.0 ? TIME * vec3(0.37, 0.5, 0.29) + phase : TIME * vec3(1.9, 2.9, 2.3) + phase * 7.0)
        * abs(sway) * vec3(1.0, sway > 0.0 ? 0.15 : 1.0, 0.7);

#ifdef OUTLINE
    // Pushed away from the camera, the hull shows round the silhouette and deep creases but not round every small detail.
    bool isAboveFloor = world.y > -0.05 && FORWARD.y < -0.5;
    world += (normal * length(normalAndSway.xyz) * HullRange + FORWARD * 1.5) * OUTLINE_WIDTH;

    // Where that sinks it into the floor, it slides back along the line of sight, which leaves the picture as it is.
    world += isAboveFloor ? FORWARD * max(0.0, 0.03 - world.y) / FORWARD.y : vec3(0.0);
#endif

    gl_Position = view[0] * world.x + view[1] * world.y + view[2] * world.z + view[3];

#if defined(OUTLINE)
    color = vec4(TINT.rgb, 1.0) * TINT.a;
#elif defined(TEXTURED)
    uv = position.xz + 0.5;
    color = vec4(TINT.rgb, COVER) * TINT.a;
#else
    vec3 surface = mix(albedo.rgb, DYE.rgb * (0.3 + 0.95 * dot(albedo.rgb, vec3(0.35, 0.45, 0.2))), DYE.a);
#ifdef BAKED
    float flame = dot(wave(TIME * vec3(1.43, 2.5, 0.0) + phase * 0.5).xy, vec2(0.1, 0.06));
    vec3 lit = surface * (light.rgb * BakedRange * (1.0 + light.a * flame) + pointLights(world, normal)) * TINT.rgb;
    vec2 screen = gl_Position.xy / gl_Position.w;
    lit = mix(lit, BACKGROUND, VIGNETTE * smoothstep(0.3, 1.9, dot(screen, screen * vec2(0.65, 1.15))));
#else
    float facing = max(0.0, -dot(normal, FORWARD));
    float rim = (1.0 - facing) * (1.0 - facing);
    vec3 shine = mix(GROUND, SKY, 0.5 + 0.5 * normal.y) + KEY * max(0.0, dot(normal, KEY_DIRECTION)) + 0.12 * facing
        + pointLights(world, normal);
    vec3 lit = mix(surface * shine + SKY * rim * 0.1, albedo.rgb, max(light.a, UNLIT)) * TINT.rgb + GLOW * (0.2 + rim);
#endif
    float alpha = albedo.a * clamp(TINT.a, 0.0, 1.0);
    color = vec4(mix(min(lit, 1.0), FLASH.rgb, FLASH.a), COVER) * alpha;
#endif
}
