uniform sampler2D enlarged;
uniform vec2 pictureSize;

out vec4 result;

// A pixel's centre falls between the enlarged texels that it covers, which filtering then averages.
void main()
{
    result = texture(enlarged, gl_FragCoord.xy / pictureSize);
}
