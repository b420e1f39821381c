uniform sampler2D uTexture;
uniform sampler2D uDepth;
uniform vec4 uFilter; // a: saturation
uniform vec4 uPicture; // xy: one texel, z: vignette, w: the widest blur in texels
uniform vec4 uFocus; // x, y: turn a depth into a distance, z: where blur starts, w: 1 / its length

in vec2 vUv;
out vec4 oColor;

vec3 at(vec2 offset) {
  return textureLod(uTexture, vUv + offset * uPicture.xy, 0.0).rgb;
}

float brightness(vec3 color) {
  return dot(color, vec3(0.3, 0.59, 0.11));
}

#ifdef SMOOTHEDGES
// Finds the direction of an edge from four samples around the pixel and averages along it.
vec3 smoothed(vec3 centre) {
  vec4 around = vec4(
    brightness(at(vec2(-0.5, -0.5))), brightness(at(vec2(0.5, -0.5))),
    brightness(at(vec2(-0.5, 0.5))), brightness(at(vec2(0.5, 0.5))));
  vec2 along = vec2(dot(around, vec4(-1.0, -1.0, 1.0, 1.0)), dot(around, vec4(1.0, -1.0, 1.0, -1.0)));
  if (abs(along.x) + abs(along.y) < 0.03) return centre;
  along = clamp(along / (min(abs(along.x), abs(along.y)) * 1.5 + 0.006), -3.5, 3.5);
  return (at(along * 0.17) + at(along * -0.17) + at(along * 0.5) + at(along * -0.5)) * 0.25;
}
#endif

#ifdef BLUR
vec3 blurred(vec3 centre, float radius) {
#ifdef REDUCED
  const int taps = 4;
  const mat2 turn = mat2(0.0, 1.0, -1.0, 0.0);
  vec2 offset = vec2(0.62, 0.26) * radius;
#else
  const int taps = 14;
  const mat2 turn = mat2(-0.737, 0.675, -0.675, -0.737) * 0.92;
  vec2 offset = vec2(1.25, 0.0) * radius;
#endif
  for (int i = 0; i < taps; i++) {
    centre += at(offset);
    offset = turn * offset;
  }
  return centre / float(taps + 1);
}
#endif

void main() {
  vec3 color = at(vec2(0.0));
#ifdef SMOOTHEDGES
  color = smoothed(color);
#endif
#ifdef BLUR
  float range = uFocus.y / (textureLod(uDepth, vUv, 0.0).r * 2.0 - 1.0 - uFocus.x);
  float blur = min((range - uFocus.z) * uFocus.w, 1.0);
  if (blur > 0.1) color = blurred(color, blur * uPicture.w);
#endif
  vec2 fromCentre = vUv - 0.5;
  float corner = dot(fromCentre, fromCentre) * 2.0;
  color = mix(vec3(brightness(color)), color, uFilter.a) * uFilter.rgb;
  oColor = vec4(color * (1.0 - vec3(1.0, 0.85, 0.55) * uPicture.z * corner * corner), 1.0);
}
