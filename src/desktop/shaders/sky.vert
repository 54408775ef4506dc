out vec3 vRay;

void main() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    vRay = uForward.xyz + uRight.xyz * corner.x + uUp.xyz * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
