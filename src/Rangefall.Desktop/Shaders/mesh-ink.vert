// A hull, swollen by the same width on the screen however far away it is.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 3) in vec4 finish; // z is the bone

uniform vec4 poses[POSES * 3];
uniform mat4 viewProjection;
uniform vec4 eye;
uniform float swell; // world units for each unit of depth

// Set back from the eye, so that the line goes round a model and not round each of its plates.
const float SETBACK = 0.22;

void main() {
    int row = (int(finish.z) + gl_InstanceID) * 3;
    mat3x4 pose = mat3x4(poses[row], poses[row + 1], poses[row + 2]);
    vec3 world = vec4(position, 1.0) * pose;
    vec3 outward = vec4(normal, 0.0) * pose;

    // A bone that shrinks away takes its line with it.
    outward /= max(length(outward), 0.5);
    world += outward * (swell * (vec4(world, 1.0) * viewProjection).w);
    gl_Position = vec4(world + normalize(world - eye.xyz) * SETBACK, 1.0) * viewProjection;
}
