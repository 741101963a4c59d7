layout(location = 0) in vec3 position;

uniform mat4 model;
uniform mat4 viewProjection;

// Each of sixteen instances is shifted this far across the picture, in another direction.
uniform vec2 spread;

out float height;

void main()
{
    vec4 world = model * vec4(position, 1.0);
    float angle = radians(22.5) * float(gl_InstanceID);
    gl_Position = viewProjection * world;
    gl_Position.xy += vec2(cos(angle), sin(angle)) * spread * gl_Position.w;
    height = world.y;
}
