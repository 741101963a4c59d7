// Left, top, right and bottom in pixels from the top left of the view; six vertices make each.
uniform vec4 rects[MOST_RECTS];
uniform sampler2D picture;

void main()
{
    vec4 rect = rects[gl_VertexID / 6];
    int corner = gl_VertexID % 6;
    bool right = corner == 1 || corner == 4 || corner == 5;
    bool bottom = corner == 2 || corner == 3 || corner == 5;
    vec2 point = vec2(right ? rect.z : rect.x, bottom ? rect.w : rect.y) / vec2(textureSize(picture, 0));
    gl_Position = vec4(point.x * 2.0 - 1.0, 1.0 - point.y * 2.0, 0.0, 1.0);
}
