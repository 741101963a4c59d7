layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 model;
uniform mat4 viewProjection;
uniform mat4 toShadowMap;
uniform vec4 toGroundMap; // scale in xy, offset in zw
uniform float shadowOffset;
uniform vec3 toSun;
uniform vec3 toCamera;
uniform vec3 sunLight;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec4 baseColor;
uniform float glow;

out vec4 albedo;
out vec3 ambient;
out vec3 direct;
out vec3 shadowPoint;
out vec4 groundPoint; // place on the ground map, height, steepness
#ifdef TEXTURED
out vec2 texturePoint;
#endif

// Lamplight is read this far in front of a surface, so the side that faces a lamp is the brighter one.
const float LampReach = 1.1;
const float RimStrength = 0.16;

void main()
{
    vec4 world = model * vec4(position, 1.0);
    vec3 facing = normalize(mat3(model) * normal);
    gl_Position = viewProjection * world;

    float edge = 1.0 - clamp(dot(facing, toCamera), 0.0, 1.0);
    vec3 around = mix(groundLight, skyLight, facing.y * 0.5 + 0.5) + skyLight * (RimStrength * edge * edge * edge);
    ambient = mix(around, vec3(1.15), glow);
    direct = sunLight * (max(dot(facing, toSun), 0.0) * (1.0 - glow));
    albedo = color * baseColor;

    shadowPoint = (toShadowMap * vec4(world.xyz + facing * shadowOffset, 1.0)).xyz;
    vec2 onGround = (world.xz + facing.xz * LampReach) * toGroundMap.xy + toGroundMap.zw;
    groundPoint = vec4(onGround, world.y, (1.0 - max(facing.y, 0.0)) * (1.0 - glow));
#ifdef TEXTURED
    texturePoint = uv;
#endif
}
