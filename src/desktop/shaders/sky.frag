in vec3 vRay;
out vec4 oColor;

void main() {
    oColor = vec4(skyColor(vRay.y * inversesqrt(dot(vRay, vRay))), 1.0);
}
