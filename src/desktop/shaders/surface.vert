layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in vec3 aBones;      // first bone, second bone, the second one's share
layout(location = 5) in vec4 aRowX;
layout(location = 6) in vec4 aRowY;
layout(location = 7) in vec4 aRowZ;
layout(location = 8) in vec4 aTint;

uniform vec4 uTiling;
uniform vec4 uFinish;     // gloss, rim, highlight, fog

#ifdef Skinned
uniform vec4 uBones[3 * 128];

vec4 boneRow(int row) {
    return mix(uBones[int(aBones.x) * 3 + row], uBones[int(aBones.y) * 3 + row], aBones.z);
}
#endif

// All that changes smoothly is worked out here. Without a graphics card, every uniform that a pixel reads is dear.
invariant gl_Position;
out vec4 vColor;
out vec2 vUv;
out vec3 vHaze;
out vec2 vFog;
out vec4 vAngles;         // the normal against the sun, the vertical and the eye; the rim's strength
out vec3 vShade;
out vec3 vSun;
out vec4 vShadow;
out float vShadowReach;
out vec3 vNormal;
out vec3 vKey;
out float vUpward;

void main() {
#ifdef Skinned
    vec4 x = boneRow(0), y = boneRow(1), z = boneRow(2);
#else
    vec4 x = aRowX, y = aRowY, z = aRowZ;
#endif
    vec4 local = vec4(aPosition, 1.0);
    vec4 world = vec4(dot(x, local), dot(y, local), dot(z, local), 1.0);
    gl_Position = uToClip * world;

#ifndef DepthOnly
    vec3 toEye = normalize(uEye.xyz - world.xyz * uEye.w);
    vColor = aColor * aTint;
    vUv = aUv * uTiling.xy + uTiling.zw;
    vFog = fogReach(gl_Position.w, world.y) * uFinish.w;
    float fog = fogAmount(vFog);
    vHaze = skyColor(-toEye.y) + uFogShift.rgb * (1.0 - fog * fog);

#ifdef Lit
    // Cofactors keep normals true under uneven scales, and the determinant's sign under mirroring.
    vec3 yz = cross(y.xyz, z.xyz);
    vec3 normal = vec3(dot(yz, aNormal), dot(cross(z.xyz, x.xyz), aNormal), dot(cross(x.xyz, y.xyz), aNormal));
    normal *= inversesqrt(dot(normal, normal) + 1e-36) * (dot(x.xyz, yz) < 0.0 ? -1.0 : 1.0);
    vAngles = vec4(dot(normal, uToSun.xyz), normal.y, dot(normal, toEye), uFinish.y * 1.5);
    vShade = uAmbient.rgb;
    vSun = uSunColor.rgb;

#ifdef Shadowed
    // Looked up a little off the surface, so that no face shades itself.
    vShadow = uToShadow * (world + vec4(normal * 0.07 + uToSun.xyz * 0.07, 0.0));
    vShadowReach = (1.0 - gl_Position.w * uToSun.w) * 5.0;
#endif

#ifdef Shiny
    vNormal = normal;
    vKey = normalize(toEye + uToSun.xyz * 0.9 - uForward.xyz * 0.3);
    vUpward = dot(normal, normalize(uUp.xyz));
#endif
#endif
#endif
}
