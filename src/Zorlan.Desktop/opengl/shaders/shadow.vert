layout(location = 0) in vec3 position;
layout(location = 4) in vec4 rowX;
layout(location = 5) in vec4 rowY;
layout(location = 6) in vec4 rowZ;
layout(location = 8) in vec3 state; // damage, death, built height

uniform mat4 worldToClip;

void main()
{
    // What is not built yet is pressed down onto the cut, so it casts no shadow of its own.
    vec4 local = vec4(position, 1.0);
    gl_Position = worldToClip * vec4(dot(rowX, local), min(dot(rowY, local), state.z), dot(rowZ, local), 1.0);
}
