in float height;

out vec4 result;

// The ground is shaded where something is both taller than a rug (red) and comes down close to it (green).
void main()
{
    float tall = smoothstep(0.25, 0.6, height);
    float low = step(-0.03, height) * (1.0 - smoothstep(0.3, 3.2, height));
    result = gl_FrontFacing ? vec4(tall, 0.0, 0.0, 0.0) : vec4(0.0, low, 0.0, 0.0);
}
