layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in vec4 aFinish; // tint slot, sway, glow, gloss
layout(location = 5) in vec3 aSkin; // bone, second bone, its weight
layout(location = 6) in mat3x4 iMeshToWorld;
layout(location = 9) in vec4 iColor;
layout(location = 10) in vec3 iPrimary;
layout(location = 11) in vec3 iSecondary;
layout(location = 12) in vec3 iAccent;
layout(location = 13) in float iPose;

uniform vec4 uMaterial; // xy: scroll, z: double-sided, w: swell

#ifdef SKINNED
uniform vec4 uBones[MAX_BONES * 3];
mat3x4 bone(float index) {
  int row = int(index) * 3;
  return mat3x4(uBones[row], uBones[row + 1], uBones[row + 2]);
}
#endif
#ifdef BAKED
uniform sampler2D uPoses;
#endif

#ifndef DEPTHONLY
out vec4 vShade;
#endif
#ifdef SHADOWED
out vec4 vSun; // w: depth in the moving casters' map
out vec3 vSettledShadow;
out vec2 vMovingShadow;
#endif
#ifdef TEXTURED
out vec2 vUv;
#endif
#ifdef PAINTED
out vec3 vUnderPaint;
#endif
#ifdef WATER
out vec3 vWorld;
#endif

// The depth pass under a faded model must land on exactly the same depths.
invariant gl_Position;

void main() {
  vec4 local = vec4(aPosition, 1.0);
  vec4 localNormal = vec4(aNormal, 0.0);
  mat3x4 toWorld = iMeshToWorld;
#ifdef SKINNED
  float share = aSkin.z / 255.0;
  toWorld = bone(aSkin.x) * (1.0 - share) + bone(aSkin.y) * share;
#endif
#ifdef BAKED
  int index = int(iPose + aSkin.x);
  ivec2 at = ivec2((index & (POSES_PER_ROW - 1)) * 3, index >> POSE_ROW_SHIFT);
  mat3x4 pose = mat3x4(
    texelFetch(uPoses, at, 0), texelFetch(uPoses, at + ivec2(1, 0), 0), texelFetch(uPoses, at + ivec2(2, 0), 0));
  local.xyz = local * pose;
  localNormal.xyz = localNormal * pose;
#endif
  vec3 world = local * toWorld;
  // Water rises and falls with its swell, wave for wave as the surface reckons it for what floats on it.
  if (uMaterial.w != 0.0)
    world.y += uMaterial.w * (0.6 * sin(world.x * 0.31 + world.z * 0.17 + uTime * 1.1)
      + 0.4 * sin(world.x * -0.13 + world.z * 0.41 + uTime * 1.7));

  // Slow gusts lean whatever sways; only what sways freely, like cloth, also flutters.
  float sway = aFinish.y / 255.0 * uWind;
  float gust = sin(uTime * 1.5 + world.x * 0.21 + world.z * 0.17);
  float flutter = sin(uTime * 6.0 - world.x * 2.6 - world.z * 2.3 + world.y * 1.2) * sway * sway;
  gl_Position = uWorldToClip * vec4(world + vec3(0.2, 0.0, 0.16) * gust * sway + vec3(-0.13, 0.06, 0.15) * flutter, 1.0);

#ifdef TEXTURED
  vUv = aUv + uMaterial.xy;
#endif
#ifdef WATER
  vWorld = world;
#endif

#ifndef DEPTHONLY
  vec4 color = aColor;
  color.rgb *= aFinish.x < 0.5 ? vec3(1.0) : aFinish.x < 1.5 ? iPrimary : aFinish.x < 2.5 ? iSecondary : iAccent;
#ifdef PAINTED
  vUnderPaint = color.rgb;
  color.rgb = vec3(1.0);
#endif
  color *= iColor;
#ifdef UNLIT
  vShade = color;
#else
  vec3 toEye = normalize(uEye - world);
  vec3 normal = normalize(localNormal * toWorld);
  normal *= uMaterial.z * dot(normal, toEye) < 0.0 ? -1.0 : 1.0;
  float facing = dot(normal, uToSun);
  float lit = clamp(facing * 1.2, 0.0, 1.0);
  float glow = aFinish.z / 255.0;

  // The fill is a little brighter towards the sun, on walls and on rims, so that shapes stay readable in the shade.
  float rim = 1.0 - abs(dot(normal, toEye));
  vec3 fill = mix(uBounceLight, uSkyLight, normal.y * 0.5 + 0.5) * (1.0 + 0.09 * facing + 0.14 * flutter);
  fill += (1.0 - abs(normal.y)) * (vec3(0.1, 0.12, 0.14) * (1.0 - lit) + rim * rim * rim * 0.14);
  float glint = clamp(dot(normal, normalize(toEye + uToSun)) * 7.0 - 6.0, 0.0, 1.0);
  vec3 sun = uSunColor * lit * (color.rgb + glint * glint * aFinish.w / 255.0) * (1.0 - glow);
  vShade = vec4(color.rgb * mix(fill, vec3(1.05), glow), color.a);
#ifdef SHADOWED
  // Looking the shadow up from just off the surface keeps it from shadowing itself.
  vec3 lift = normal * (1.9 - 1.6 * lit);
  vec3 moving = (uWorldToMovingShadow * vec4(world + lift * uShadowTexels.y, 1.0)).xyz;
  vSettledShadow = (uWorldToSettledShadow * vec4(world + lift * uShadowTexels.x, 1.0)).xyz;
  vMovingShadow = moving.xy;
  vSun = vec4(sun, moving.z);
#else
  vShade.rgb += sun;
#endif
#endif
#endif
}
