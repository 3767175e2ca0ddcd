// Everything in the interface is a quad of one of four kinds; Look.cs says what form and finish hold for each.
in vec2 point;
in vec4 color;
flat in vec4 form;
flat in vec4 finish;

uniform sampler2D ink;
uniform sampler2D picture;

out vec4 pixel;

float shapeCoverage()
{
    vec2 beyond = abs(point) - form.xy + form.z;
    float away = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - form.z;
    away = max(away, -away - finish.x);

    // A sweep is the meeting or the union of two half planes, through the top and through its end.
    float pastEnd = dot(point, finish.yz);
    float outOfSweep = finish.z < 0.0 ? max(-point.x, pastEnd) : min(-point.x, pastEnd);
    away = finish.yz == vec2(0.0) ? away : max(away, outOfSweep);

    float coverage = clamp(0.5 - away / form.w, 0.0, 1.0);
    return coverage * coverage * (3.0 - 2.0 * coverage);
}

float inkCoverage()
{
    return clamp((textureLod(ink, point, 0.0).r - form.x) * form.y + 0.5, 0.0, 1.0);
}

void main()
{
    vec4 texel = texture(picture, point, -0.5);
    vec4 paint;
    if (finish.w < 1.5)
    {
        paint = vec4(finish.w < 0.5 ? shapeCoverage() : inkCoverage());
    }
    else
    {
        vec3 shown = mix(vec3(dot(texel.rgb, vec3(0.3, 0.59, 0.11))), texel.rgb, form.x);
        paint = vec4(finish.w < 2.5 ? shown * texel.a : shown, texel.a);
    }
    pixel = paint * vec4(color.rgb, 1.0) * color.a;
}
