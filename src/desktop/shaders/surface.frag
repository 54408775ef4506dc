#ifdef DepthOnly
void main() {}
#else

in vec4 vColor;
in vec2 vUv;
in vec3 vHaze;
in vec2 vFog;
in vec4 vAngles;
in vec3 vShade;
in vec3 vSun;
in vec4 vShadow;
in float vShadowReach;
in vec3 vNormal;
in vec3 vKey;
in float vUpward;
out vec4 oColor;

uniform sampler2D uPicture;
uniform sampler2D uGradient;
uniform sampler2D uGlow;
uniform sampler2DShadow uShadows;

uniform vec4 uFinish;
uniform vec4 uEmission;
uniform vec4 uBlend;      // 1 or 0 for each of: it covers what is behind, shine outlasts alpha, cut out
uniform vec4 uGrade;      // contrast, saturation, brightness, 1 when it comes after the light

vec3 graded(vec3 color) {
    color = mix(vec3(dot(color, vec3(0.3, 0.59, 0.11))), color, uGrade.y) * uGrade.z;
    return (color - 0.5) * uGrade.x + 0.5;
}

float shadowAt(vec3 place, float upward) {
    float lit = textureLod(uShadows, place, 0.0);
    vec3 fromMiddle = abs(place - 0.5);
    float inMap = (0.5 - max(max(fromMiddle.x, fromMiddle.y), fromMiddle.z)) * 40.0;
    return (1.0 - lit) * clamp(min(min(inMap, vShadowReach), upward * 4.0 - 2.0), 0.0, 0.8);
}

void main() {
    vec4 base = vColor;
    vec3 shine = uEmission.rgb;
#ifdef Textured
    vec4 texel = texture(uPicture, vUv);
    base *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#ifdef Gradient
    // The far end of a strand, at exactly 1, still belongs to the first repeat.
    vec4 stop = textureLod(uGradient, vec2(vUv.y - max(ceil(vUv.y - 1.01), 0.0), 0.5), 0.0);
    base *= vec4(stop.rgb / max(stop.a, 0.004), stop.a);
#endif
#ifdef Extras
    if (base.a < 0.5 * uBlend.z)
        discard;
    shine *= texture(uGlow, vUv).rgb;
    base.rgb = mix(graded(base.rgb), base.rgb, uGrade.w);
#endif
    vec3 color = base.rgb;

#ifdef Lit
    float side = gl_FrontFacing ? 1.0 : -1.0;
#ifdef Shiny
    side *= inversesqrt(dot(vNormal, vNormal) + 1e-12);
#endif
    float sunward = vAngles.x * side, upward = vAngles.y * side, eyeward = vAngles.z * side;
    float light = smoothstep(-0.02, 0.26, sunward);
#ifdef Shadowed
    light *= 1.0 - shadowAt(vShadow.xyz / vShadow.w, upward);
#endif
    // Two tones, each with a slight slope of its own so that round things stay round.
    color *= mix(vShade * (1.0 + 0.09 * upward), vSun * min(0.89 + 0.14 * sunward, 1.0), light);

    // A floor seen at a slant is no silhouette.
    float edge = 1.0 - clamp(eyeward, 0.0, 1.0);
    float rim = smoothstep(0.52, 0.86, edge) * min(4.0 - 4.0 * upward, 1.0) * (0.65 + 0.35 * upward);
    shine += (base.rgb * 0.45 + 0.55) * (1.0 - color * 0.55) * (rim * vAngles.w);

#ifdef Shiny
    float glint = dot(vNormal, vKey) * side;
    shine += (smoothstep(0.962, 0.984, glint) * 0.62 + smoothstep(0.7, 1.0, glint) * 0.12) * uFinish.x;

    float crown = 1.0 - smoothstep(0.03, 0.17, abs(vUpward * side - 0.5));

    // Straight hair faces one way all along, so it gets bands by length, each strand's bent by its own roundness.
    float along = abs(fract(vUv.y * 2.0 + glint * 0.22 + 0.62) - 0.5);
    float band = max(crown * 0.8, (1.0 - smoothstep(0.02, 0.11, along)) * clamp(min(vUv.y * 6.0, 1.35 - vUv.y), 0.0, 1.0)) * (1.0 - edge * edge);
    shine += (base.rgb * 0.5 + 0.5) * (1.0 - color * 0.6) * (band * uFinish.z * 0.8);
#endif
#endif

#ifdef Extras
    color = mix(color, graded(color + shine) - shine, uGrade.w);
#endif

#ifdef SeeThrough
    float alpha = clamp(base.a, 0.0, 1.0), cover = alpha * uBlend.x;
    color = min(color * alpha + shine * max(alpha, uBlend.y), mix(alpha, 1.0, uBlend.y));
#else
    float cover = 1.0;
    color = min(color + shine, 1.0);
#endif
    oColor = vec4(mix(color, vHaze * cover, fogAmount(vFog)), cover);
}
#endif
