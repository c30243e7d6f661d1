const int Taps = 16;
const float GoldenAngle = 2.39996;

// The blur is at its widest this many world units from the focus.
const float FocusRange = 8.0;

uniform sampler2D image;
uniform sampler2D depthMap;
uniform float cameraDepth;
uniform float focusDistance;
uniform vec2 widestBlur;
uniform float vignette;

in vec2 uv;
out vec4 pixel;

void main()
{
    vec3 sum = texture(image, uv).rgb;
    if (widestBlur.x > 0.0)
    {
        float offFocus = abs(texture(depthMap, uv).r * cameraDepth - focusDistance);
        vec2 blur = widestBlur * min(offFocus / FocusRange, 1.0);
        for (int i = 1; i < Taps; i++)
        {
            float angle = float(i) * GoldenAngle;
            sum += texture(image, uv + blur * sqrt(float(i) / float(Taps)) * vec2(cos(angle), sin(angle))).rgb;
        }

        sum /= float(Taps);
    }

    pixel = vec4(sum * (1.0 - vignette * smoothstep(0.2, 0.75, distance(uv, vec2(0.5)))), 1.0);
}
