// Crowns and roofs above this height leave the floor under them bright.
const float FurnitureTop = 3.4;

uniform vec3 channels;

in float height;
out vec4 result;

void main()
{
    float isRaised = step(FloorTop, height);
    result = vec4(isRaised * vec3(1.0, encodeHeight(height), step(height, FurnitureTop)) * channels, 0.0);
}
