layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform mat4 uFlatToClip;

out vec2 vUv;
out vec4 vColor;

void main() {
    gl_Position = uFlatToClip * vec4(aPosition, 1.0);
    vUv = aUv;
    vColor = aColor;
#ifdef InWorld
    vColor *= 1.0 - fogAmount(fogReach(gl_Position.w, aPosition.y));
#endif
}
