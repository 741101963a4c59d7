in float height;

out vec4 result;

// The ground is shaded where something is both taller than a rug on a raised floor (red) and comes down close to it (green).
void main()
{
    float tall = smoothstep(0.5, 0.85, height);
    float low = step(-0.03, height) * (1.0 - smoothstep(0.5, 3.4, height));
    result = gl_FrontFacing ? vec4(tall, 0.0, 0.0, 0.0) : vec4(0.0, low, 0.0, 0.0);
}
