#version 330 core
// Lights each vertex. The meshes are fine enough for that, and without a GPU every pixel's work counts.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec3 finish; // paint, light, gloss
layout(location = 4) in mat4 pose;
layout(location = 8) in vec4 paint;
layout(location = 9) in float rainbow;

uniform mat4 viewProjection;
uniform vec3 eye;
uniform vec3 toViewer;
uniform vec3 toLight;
uniform vec3 sky;
uniform vec2 fogRange;
uniform float time;

out vec4 shaded;
out float glint;

const vec3 Violet = vec3(0.62, 0.60, 0.78);

void main()
{
    vec4 world = pose * vec4(position, 1.0);
    vec3 facing = normalize(mat3(pose) * normal + vec3(0.0, 1e-9, 0.0));
    gl_Position = viewProjection * world;

    float band = (world.x + world.z) * 2.2 + position.y * 2.0 - time * 7.0;
    vec3 coat = mix(paint.rgb, 0.62 + 0.42 * cos(band + vec3(0.0, 2.09, 4.19)), rainbow);
    vec3 base = colour.rgb * mix(vec3(1.0), coat, finish.x);

    // Shade keeps its saturation and leans to violet; it is a little deeper near the ground.
    float diffuse = smoothstep(-0.25, 0.95, dot(facing, toLight));
    vec3 lit = mix(base * mix(base, vec3(1.0), 0.55) * Violet, base, diffuse);
    lit *= mix(0.86, 1.0, max(smoothstep(0.0, 0.3, position.y), facing.y));
    float rim = 1.0 - clamp(dot(facing, toViewer), 0.0, 1.0);
    lit += 0.10 * finish.z * rim * rim;

    float fog = smoothstep(fogRange.x, fogRange.y, dot(eye - world.xyz, toViewer));
    shaded = vec4(mix(mix(base, lit, finish.y), sky, fog), colour.a * paint.a);

    // The highlight belongs to bevels, so it is looked for further from the vertical than the true half vector lies.
    vec3 mirror = normalize((toLight + toViewer) * vec3(1.0, 0.42, 1.0));
    glint = finish.z * max(dot(facing, mirror), 0.0) * (1.0 - fog);
}
