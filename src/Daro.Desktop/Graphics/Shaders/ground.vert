out vec2 mapPoint;

// One triangle that covers the whole picture.
void main()
{
    mapPoint = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(mapPoint * 2.0 - 1.0, 0.0, 1.0);
}
