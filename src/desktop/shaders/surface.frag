#ifdef DepthOnly
void main() {}
#else

in vec3 vWorld;
in vec3 vNormal;
in vec4 vColor;
in vec2 vUv;
in vec4 vShadow;
out vec4 oColor;

uniform sampler2D uPicture;
uniform sampler2D uGradient;
uniform sampler2D uGlow;
uniform sampler2DShadow uShadows;

uniform vec4 uFinish;     // gloss, rim, highlight, fog
uniform vec4 uEmission;
uniform vec4 uBlend;      // 1 or 0 for each of: alpha counts, it covers what is behind, shine outlasts alpha, cut out
uniform vec4 uGrade;      // contrast, saturation, brightness, 1 when it comes after the light

vec3 graded(vec3 color) {
    color = mix(vec3(dot(color, vec3(0.3, 0.59, 0.11))), color, uGrade.y) * uGrade.z;
    return (color - 0.5) * uGrade.x + 0.5;
}

float shadowAt(vec3 place, float upward, float away) {
    float lit = texture(uShadows, place);
    vec3 fromMiddle = abs(place - 0.5);
    float inMap = (0.5 - max(max(fromMiddle.x, fromMiddle.y), fromMiddle.z)) * 40.0;
    float inReach = (1.0 - away * uToSun.w) * 5.0;
    return (1.0 - lit) * clamp(min(min(inMap, inReach), upward * 4.0 - 2.0), 0.0, 0.8);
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
    if (base.a < 0.5 * uBlend.w)
        discard;
    shine *= texture(uGlow, vUv).rgb;
    base.rgb = mix(graded(base.rgb), base.rgb, uGrade.w);
#endif

    vec3 toEye = uEye.xyz - vWorld * uEye.w;
    float nearness = inversesqrt(dot(toEye, toEye));
    toEye *= nearness;
    vec3 color = base.rgb;

#ifdef Lit
    vec3 normal = vNormal * inversesqrt(dot(vNormal, vNormal) + 1e-12) * (gl_FrontFacing ? 1.0 : -1.0);
    float sunward = dot(normal, uToSun.xyz);
    float light = smoothstep(-0.02, 0.26, sunward);
#ifdef Shadowed
    light *= 1.0 - shadowAt(vShadow.xyz / vShadow.w, normal.y, 1.0 / nearness);
#endif
    // Two tones, each with a slight slope of its own so that round things stay round.
    vec3 shade = uAmbient.rgb * (1.0 + 0.09 * normal.y);
    vec3 sun = uSunColor.rgb * min(0.89 + 0.14 * sunward, 1.0);
    color *= mix(shade, sun, light);

    // A floor seen at a slant is no silhouette.
    float edge = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    float rim = smoothstep(0.52, 0.86, edge) * min(4.0 - 4.0 * normal.y, 1.0) * (0.65 + 0.35 * normal.y);
    shine += (base.rgb * 0.45 + 0.55) * (1.0 - color * 0.55) * rim * uFinish.y * 1.5;

#ifdef Shiny
    vec3 key = normalize(toEye + uToSun.xyz * 0.9 - uForward.xyz * 0.3);
    float glint = dot(normal, key);
    shine += (smoothstep(0.962, 0.984, glint) * 0.62 + smoothstep(0.7, 1.0, glint) * 0.12) * uFinish.x;

    float across = dot(normal, normalize(uUp.xyz)) - 0.5;
    float crown = 1.0 - smoothstep(0.03, 0.17, abs(across));

    // Straight hair faces one way all along, so it gets bands by length, each strand's bent by its own roundness.
    float along = abs(fract(vUv.y * 2.0 + glint * 0.22 + 0.62) - 0.5);
    float band = max(crown * 0.8, (1.0 - smoothstep(0.02, 0.11, along)) * clamp(min(vUv.y * 6.0, 1.35 - vUv.y), 0.0, 1.0)) * (1.0 - edge * edge);
    shine += (base.rgb * 0.5 + 0.5) * (1.0 - color * 0.6) * band * uFinish.z * 0.8;
#endif
#endif

#ifdef Extras
    color = mix(color, graded(color + shine) - shine, uGrade.w);
#endif

    float alpha = mix(1.0, clamp(base.a, 0.0, 1.0), uBlend.x);
    float fog = fogAmount(1.0 / nearness, vWorld.y) * uFinish.w;
    color = min(color * alpha + shine * max(alpha, uBlend.z), mix(alpha, 1.0, uBlend.z));
    vec3 haze = skyColor(-toEye.y) + uFogShift.rgb * (1.0 - fog * fog);
    oColor = vec4(mix(color, haze * alpha * uBlend.y, fog), alpha * uBlend.y);
}
#endif
