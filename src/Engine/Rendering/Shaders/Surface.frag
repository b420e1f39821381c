uniform vec2 uOutput; // x: how much the surface covers (0 adds light), y: how much haze reaches it

#ifndef DEPTHONLY
in vec4 vShade;
out vec4 oColor;
#endif
#ifdef TEXTURED
uniform sampler2D uTexture;
in vec2 vUv;
#endif
#ifdef PAINTED
in vec3 vUnderPaint;
#endif

#ifdef SHADOWED
uniform sampler2DShadow uSettledShadow;
uniform sampler2DShadow uMovingShadow;
in vec4 vSun;
in vec3 vSettledShadow;
in vec2 vMovingShadow;

float shadowIn(sampler2DShadow map, vec3 at, float texel, bool coarse) {
  vec2 fromCentre = abs(at.xy - 0.5);
  float inside = min((0.5 - max(fromCentre.x, fromCentre.y)) * 40.0, 1.0);
  if (inside <= 0.0) return 0.0;
  vec3 across = vec3(0.9, 0.35, 0.0) * texel;
#ifdef REDUCED
  float light = coarse
    ? (textureLod(map, at + across * 0.5, 0.0) + textureLod(map, at - across * 0.5, 0.0)) * 0.5
    : textureLod(map, at, 0.0);
#else
  vec3 along = vec3(-across.y, across.x, 0.0);
  float light = (textureLod(map, at + across, 0.0) + textureLod(map, at - across, 0.0)
    + textureLod(map, at + along, 0.0) + textureLod(map, at - along, 0.0) + textureLod(map, at, 0.0)) * 0.2;
#endif
  return (1.0 - light) * inside;
}
#endif

#ifdef WATER
in vec3 vWorld;

// A smoothed triangle wave from -1 to 1: close to a sine and much cheaper in software.
vec4 wave(vec4 x) {
  vec4 t = abs(fract(x) * 2.0 - 1.0);
  return t * t * (6.0 - 4.0 * t) - 1.0;
}

vec3 water(vec3 color) {
  vec3 toEye = uEye - vWorld;
  float range = length(toEye);
  vec2 p = vWorld.xz * 0.16;
  vec4 swell = wave(p.x * vec4(0.21, -0.13, 0.37, 0.05) + p.y * vec4(0.11, 0.29, -0.23, 0.47)
    + uTime * vec4(0.07, 0.09, -0.11, 0.13));
  p += (swell.xy + swell.zw) * 0.17;
  vec4 ripple = wave(p.x * vec4(1.0, -0.7, 1.9, 0.4) + p.y * vec4(0.6, 1.3, -0.9, 2.3)
    + uTime * vec4(0.21, -0.17, 0.29, 0.33));
  float height = dot(ripple, vec4(0.3, 0.3, 0.2, 0.2));

  // Ripples fade where they would be smaller than a pixel.
  float steepness = abs(toEye.y) / range;
  float detail = clamp(1.15 - range / (steepness * 1300.0 + 20.0), 0.0, 1.0);
  float grazing = 1.0 - steepness;
  grazing *= grazing;
  color *= 1.0 + dot(swell, vec4(0.018)) * min(detail * 4.0 + 0.3, 1.0) + height * 0.06 * detail;
  color = mix(color, mix(uZenith.rgb, uHorizon.rgb, 0.6), grazing * grazing * (0.36 + 0.14 * height * detail));
  float crest = smoothstep(0.34, 0.42, height) * 0.1 + smoothstep(0.7, 0.78, height) * 0.55;

  // Close up, a net of bright lines dances on the ripples.
  p = p * 5.0 + (ripple.xy + ripple.zw) * 0.22;
  float net = dot(wave(p.x * vec4(1.0, -0.5, -0.6, 0.3) + p.y * vec4(0.1, 0.9, -0.8, 1.5) + uTime * 0.3), vec4(0.25));
  float closeness = clamp(1.1 - range / (steepness * 110.0 + 4.0), 0.0, 1.0);
  color *= 1.0 + net * 0.07 * closeness;
  return mix(color, vec3(1.0), crest * detail + smoothstep(0.86, 1.0, 1.0 - abs(net - 0.15)) * 0.16 * closeness);
}
#endif

void main() {
#ifdef TEXTURED
  vec4 texel = texture(uTexture, vUv);
#endif
#ifdef PAINTED
  texel = vec4(texel.rgb + vUnderPaint * (1.0 - texel.a), 1.0);
#endif
#ifdef CUTOUT
  if (texel.a < 0.5) discard;
  texel /= texel.a;
#endif

#ifndef DEPTHONLY
  vec4 color = vec4(vShade.rgb, 1.0);
#ifdef SHADOWED
  float shadow = shadowIn(uSettledShadow, vSettledShadow, uShadowTexels.z, true);
#ifndef SETTLEDSHADOWSONLY
  shadow = max(shadow, shadowIn(uMovingShadow, vec3(vMovingShadow, vSun.w), uShadowTexels.w, false));
#endif
  color.rgb += vSun.rgb * (1.0 - shadow * uShadowStrength);
#endif
#ifdef WATER
  color.rgb = water(color.rgb);
#endif
#ifdef TEXTURED
  color *= texel;
#endif
  float beyond = max(1.0 / gl_FragCoord.w - uHazeStart, 0.0) * uOutput.y;
  color.rgb = mix(color.rgb, uHorizon.rgb * color.a * uOutput.x, beyond / (beyond + uHazeDistance));
  oColor = vec4(color.rgb, color.a * uOutput.x) * vShade.a;
#endif
}
