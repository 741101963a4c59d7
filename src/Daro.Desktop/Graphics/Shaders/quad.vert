layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 viewProjection;

out vec2 texturePoint;
out vec4 tint;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    texturePoint = uv;
    tint = vec4(color.rgb, 1.0) * color.a;
}
