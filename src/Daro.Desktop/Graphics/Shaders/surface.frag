in vec4 albedo;
in vec3 ambient;
in vec3 direct;
in vec3 shadowPoint;
in vec4 groundPoint;
#ifdef TEXTURED
in vec2 texturePoint;
uniform sampler2D baseTexture;
#endif

uniform sampler2DShadow shadowMap;
uniform sampler2D groundMap;
uniform float shadowSpread;
uniform vec3 haze;

out vec4 result;

const float FootShade = 0.15;
const float ContactShade = 0.26;
const float BrightestLamplight = 1.25;

void main()
{
    // The four samples of a pixel each look for the sun a little to another side, which softens the shadow's edge.
    vec2 side = fract(gl_FragCoord.xy * 0.5) * 4.0 - 2.0;
    vec2 aside = mat2(0.7, -0.3, 0.3, 0.7) * side * shadowSpread;
    float sun = textureLod(shadowMap, shadowPoint + vec3(aside, 0.0), 0.0);
    vec4 ground = textureLod(groundMap, groundPoint.xy, 0.0);
    float height = groundPoint.z;

    // What lies far below the ground, such as the city under a roof terrace, has no foot and no lamplight.
    float aboveGround = clamp(height + 2.0, 0.0, 1.0);
    ground *= aboveGround;

    vec3 light = ambient + direct * sun;
    light += ground.rgb * clamp((10.0 - height) / 6.0, 0.0, 1.0) * max(BrightestLamplight - light, 0.0);
    light *= 1.0 - ContactShade * ground.a * clamp((0.7 - height) * 4.0, 0.0, 1.0);
    float foot = 1.0 - FootShade * groundPoint.w * aboveGround * clamp(1.2 - height, 0.0, 1.0);

    vec4 surface = vec4(albedo.rgb, 1.0) * albedo.a;
#ifdef TEXTURED
    surface *= texture(baseTexture, texturePoint);
#endif
    vec3 veil = haze * (surface.a * max(1.0 - light.r * 1.4, 0.0));

    // Colours stay in sRGB and the light is brought over to them; a square root is close enough to that curve.
    result = vec4((surface.rgb * sqrt(light) + veil) * foot, surface.a);
}
