// Rugs and tiles lie below this height. They count as floor: they take the floor's shadows and cast none.
const float FloorTop = 0.12;

// Heights are compared through exp(-Sharpness * height), which, unlike a plain comparison, survives blurring.
const float Sharpness = 9.0;

// Shadow maps hold heights from -1 to 7 in a byte.
float encodeHeight(float height) { return (height + 1.0) / 8.0; }
float decodeHeight(float stored) { return stored * 8.0 - 1.0; }

