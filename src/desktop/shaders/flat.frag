in vec2 vUv;
in vec4 vColor;
out vec4 oColor;

uniform sampler2D uPicture;

void main() {
    oColor = texture(uPicture, vUv) * vColor;
}
