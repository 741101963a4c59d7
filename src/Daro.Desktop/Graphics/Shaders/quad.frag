in vec2 texturePoint;
in vec4 tint;

uniform sampler2D baseTexture;

out vec4 result;

void main()
{
    result = texture(baseTexture, texturePoint) * tint;
}
