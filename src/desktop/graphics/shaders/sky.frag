in vec3 sight;

uniform vec3 sky, horizon;

out vec4 pixel;

const float HAZE_HEIGHT = 0.36;  // the sine of the elevation at which the sky has its full colour

void main() {
    float low = 1.0 - clamp(normalize(sight).y / HAZE_HEIGHT, 0.0, 1.0);
    pixel = vec4(mix(sky, horizon, low * sqrt(low)), 1.0);
}
