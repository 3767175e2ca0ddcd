layout(location = 0) in vec4 positionAndPoint;
layout(location = 1) in vec4 vertexColor;
layout(location = 2) in vec4 vertexForm;
layout(location = 3) in vec4 vertexFinish;

uniform vec3 window;

out vec2 point;
out vec4 color;
flat out vec4 form;
flat out vec4 finish;

void main()
{
    point = positionAndPoint.zw;
    color = vertexColor;
    form = vertexForm;
    finish = vertexFinish;
    gl_Position = vec4(positionAndPoint.xy / window.xy * 2.0 - 1.0, 0.0, 1.0);
}
