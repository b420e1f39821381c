uniform sampler2D uTexture;
uniform vec2 uOutput; // x: how much the colour covers (0 adds light), y: desaturation

in vec2 vUv;
in vec4 vColor;
out vec4 oColor;

void main() {
  vec4 color = vColor;
#ifdef TEXTURED
  color *= texture(uTexture, vUv);
#endif
  oColor = vec4(mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), uOutput.y), color.a * uOutput.x);
}
