uniform sampler2D uTexture;

in vec3 vSky;
out vec4 oColor;

void main() {
  float low = 1.0 - clamp(vSky.z * 1.7, 0.0, 1.0);
  vec3 sky = mix(uZenith.rgb, uHorizon.rgb, low * low * low);
  vec4 cloud = textureLod(uTexture, vec2(vSky.x, clamp(vSky.y, 0.01, 0.99)), 0.0) * uClouds.a;
  oColor = vec4(sky * (1.0 - cloud.a) + cloud.rgb * uClouds.rgb, 1.0);
}
