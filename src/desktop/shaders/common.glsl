// Mirrors SceneUniforms.
layout(std140) uniform Scene {
    mat4 uToClip;
    mat4 uToShadow;
    vec4 uEye;         // a position (w 1), or the direction towards an orthographic camera (w 0)
    vec4 uRight;       // the camera's axes; right and up reach the edge of the view at distance 1
    vec4 uUp;
    vec4 uForward;
    vec4 uToSun;       // w is 1 over the distance at which shadows end
    vec4 uSunColor;
    vec4 uAmbient;
    vec4 uSkyTop;
    vec4 uSkyHorizon;
    vec4 uSkyBottom;
    vec4 uFogShift;    // the fog's colour less the horizon's
    vec4 uFogRanges;   // scale and bias of the distance fog, then of the low mist
};

// The run camera looks down, so most of the sky's change lies close to the horizon.
vec3 skyColor(float rise) {
    float far = min(abs(rise) * (rise > 0.0 ? 3.2 : 1.7), 1.0);
    return mix(uSkyHorizon.rgb, rise > 0.0 ? uSkyTop.rgb : uSkyBottom.rgb, far * (2.0 - far));
}

// How far a place is into the distance fog and into the low mist, each from 0 to 1. It is linear across a face.
vec2 fogReach(float depth, float height) {
    return vec2(depth, height) * uFogRanges.xz + uFogRanges.yw;
}

float fogAmount(vec2 reach) {
    vec2 clear = 1.0 - smoothstep(0.0, 1.0, reach);
    return 1.0 - clear.x * clear.y;
}

