layout(location = 0) in vec3 position;
layout(location = 5) in mat4 placement;

uniform mat4 worldToSun;

void main() {
    gl_Position = worldToSun * (placement * vec4(position, 1.0));
    gl_Position.z = gl_Position.z * 2.0 - 1.0;
}
