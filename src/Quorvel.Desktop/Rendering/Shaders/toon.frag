#version 330 core

in vec4 shaded;
in float glint;

out vec4 pixel;

void main()
{
    float highlight = 0.42 * clamp((glint - 0.93) * 30.0, 0.0, 1.0);
    pixel = vec4(mix(shaded.rgb, vec3(1.0), highlight) * shaded.a, shaded.a);
}
