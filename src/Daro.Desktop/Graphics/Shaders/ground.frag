in vec2 mapPoint;

uniform sampler2D cover;
uniform vec4 toGroundMap;
uniform int lampCount;
uniform vec4 lamps[64]; // two to a lamp: position and range, then colour

out vec4 result;

const float BlurStep = 0.27;

void main()
{
    float shade = 0.0;
    for (int x = -1; x <= 1; x++)
        for (int y = -1; y <= 1; y++)
        {
            vec4 covered = textureLod(cover, mapPoint + vec2(x, y) * BlurStep * toGroundMap.xy, 0.0);
            shade += min(covered.r, covered.g) / 9.0;
        }

    vec2 world = (mapPoint - toGroundMap.zw) / toGroundMap.xy;
    vec3 dark = vec3(1.0);
    for (int lamp = 0; lamp < lampCount; lamp++)
    {
        vec4 place = lamps[lamp * 2];
        float pool = 1.0 - smoothstep(0.0, place.w, distance(world, place.xz));
        dark *= 1.0 - min(lamps[lamp * 2 + 1].rgb * pool * (0.4 + 0.4 * pool), 1.0);
    }
    result = vec4(1.0 - dark, shade * (2.0 - shade));
}
