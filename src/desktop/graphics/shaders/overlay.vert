layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform vec2 canvasSize;

out vec2 place;
out vec4 tint;

void main() {
    place = uv;
    tint = vec4(color.rgb * color.a, color.a);
    gl_Position = vec4(position / canvasSize * 2.0 - 1.0, 0.0, 1.0);
}
