// Puts an ink outline around a rendered model. Clear texels keep the ink colour, so mipmaps show no fringe.
in vec3 position; // -1 to 1 across the picture
uniform sampler2D picture;
out vec4 result;
const vec3 INK = vec3(0.20, 0.16, 0.29);

void main()
{
    vec2 at = position.xy * vec2(0.5, -0.5) + 0.5; // render targets are stored upside down
    vec4 model = texture(picture, at);
    float cover = 0.0;
    for (int i = 0; i < 24; i++)
        cover += texture(picture, at + 0.036 * vec2(cos(i * 0.2618), sin(i * 0.2618))).a;
    result = vec4(model.rgb + INK * (1.0 - model.a), max(model.a, min(cover * 0.7, 1.0)));
}
