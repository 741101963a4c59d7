uniform sampler2D picture;

out vec4 result;

// The picture is as large as the view, premultiplied, and its rows run from the top down.
void main()
{
    ivec2 size = textureSize(picture, 0);
    result = texelFetch(picture, ivec2(gl_FragCoord.x, size.y - 1 - int(gl_FragCoord.y)), 0);
}
