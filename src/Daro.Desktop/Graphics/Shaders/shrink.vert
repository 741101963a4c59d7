// Left, bottom, right and top in the picture's pixels; six vertices make each.
uniform vec4 rects[MOST_RECTS];
uniform vec2 pictureSize;

void main()
{
    vec4 rect = rects[gl_VertexID / 6];
    int corner = gl_VertexID % 6;
    bool right = corner == 1 || corner == 4 || corner == 5;
    bool top = corner == 2 || corner == 3 || corner == 5;
    vec2 point = vec2(right ? rect.z : rect.x, top ? rect.w : rect.y) / pictureSize;
    gl_Position = vec4(point * 2.0 - 1.0, 0.0, 1.0);
}
