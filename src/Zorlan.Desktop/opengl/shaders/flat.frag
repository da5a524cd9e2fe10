in vec2 texturePoint;
in vec4 tint;
out vec4 pixel;

uniform sampler2D picture;

void main()
{
    pixel = texture(picture, texturePoint) * tint;
}
