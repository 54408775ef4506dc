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

#ifdef Skinned
uniform vec4 uBones[3 * 128];

vec4 boneRow(int row) {
    return mix(uBones[int(aBones.x) * 3 + row], uBones[int(aBones.y) * 3 + row], aBones.z);
}
#endif

invariant gl_Position;
out vec3 vWorld;
out vec3 vNormal;
out vec4 vColor;
out vec2 vUv;
out vec4 vShadow;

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
    // Cofactors keep normals true under uneven scales, and the determinant's sign under mirroring.
    vec3 yz = cross(y.xyz, z.xyz);
    vec3 normal = vec3(dot(yz, aNormal), dot(cross(z.xyz, x.xyz), aNormal), dot(cross(x.xyz, y.xyz), aNormal));
    vNormal = normal * inversesqrt(dot(normal, normal) + 1e-36) * (dot(x.xyz, yz) < 0.0 ? -1.0 : 1.0);
    vWorld = world.xyz;
    vColor = aColor * aTint;
    vUv = aUv * uTiling.xy + uTiling.zw;
    // Looked up a little off the surface, so that no face shades itself.
    vShadow = uToShadow * (world + vec4(vNormal * 0.07 + uToSun.xyz * 0.07, 0.0));
#endif
}
