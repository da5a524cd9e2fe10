layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 worldToClip;

out vec2 texturePoint;
out vec4 tint;

void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
    texturePoint = uv;
    tint = color;
}
