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
vec3 texelAt(ivec2 texel, ivec2 last) {
  return texelFetch(uTexture, clamp(texel, ivec2(0), last), 0).rgb;
}

// Finds an edge from the four pixels beside this one and blends them along it, as two filtered reads a pixel either way
// along the edge would, the pixels at the corners taken as the mean of those beside. Plain reads of single texels cost
// a software rasteriser a fraction of filtered ones, and these four are read to find the edge anyway.
vec3 smoothed(vec3 centre) {
  ivec2 last = textureSize(uTexture, 0) - 1;
  ivec2 texel = ivec2(vUv / uPicture.xy);
  vec3 above = texelAt(texel + ivec2(0, 1), last), below = texelAt(texel - ivec2(0, 1), last);
  vec3 toRight = texelAt(texel + ivec2(1, 0), last), toLeft = texelAt(texel - ivec2(1, 0), last);
  float up = brightness(above), down = brightness(below), right = brightness(toRight), left = brightness(toLeft);
  float middle = brightness(centre);
  float contrast = max(max(up, down), max(max(left, right), middle)) - min(min(up, down), min(min(left, right), middle));
  if (contrast < 0.05) return centre;
  vec2 along = vec2(up - down, left - right);
  along = clamp(along / (min(abs(along.x), abs(along.y)) * 1.5 + 0.006), -3.5, 3.5);
  vec2 reach = min(abs(along) * 0.33, 1.0);
  vec3 sideways = (toLeft + toRight) * 0.5, upDown = (above + below) * 0.5;
  return mix(mix(centre, sideways, reach.x), mix(upDown, (sideways + upDown) * 0.5, reach.x), reach.y);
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
#ifdef SAMESIZE
  vec3 color = texelFetch(uTexture, ivec2(gl_FragCoord.xy), 0).rgb;
#else
  vec3 color = at(vec2(0.0));
#endif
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
