layout(location = 0) in vec3 aPosition;
layout(location = 3) in vec2 aUv;

out vec3 vSky; // xy: place among the clouds, z: height in the sky

void main() {
  vSky = vec3(aUv.x + uTime * 0.0008, aUv.y, aPosition.y);
  gl_Position = (uWorldToClip * vec4(aPosition, 0.0)).xyww;
  gl_Position.z *= 0.999999;
}
