// A mark's colour is its nearness, falling evenly from 1 to 0, in the channel of its kind. The largest value wins.
centroid in vec4 color;
out vec4 result;

void main()
{
    // The root spends most of the 8 bits near the shore, where the foam needs them.
    result = vec4(1.0 - sqrt(max(1.0 - color.r, 0.0)), 0.8 * smoothstep(0.0, 1.0, color.g), color.ba);
}
