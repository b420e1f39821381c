precision highp float;
precision highp sampler2D;
precision highp sampler2DShadow;

// Mirrors ViewUniforms.
layout(std140) uniform View {
  mat4 uWorldToClip;
  mat4 uWorldToSettledShadow;
  mat4 uWorldToMovingShadow;
  vec4 uShadowTexels; // xy: a texel of each map in the world, zw: in the map
  vec3 uEye;
  float uTime;
  vec3 uToSun;
  float uWind;
  vec3 uSunColor;
  float uShadowStrength;
  vec3 uSkyLight;
  float uHazeStart;
  vec3 uBounceLight;
  float uHazeDistance;
  vec4 uZenith;
  vec4 uHorizon;
  vec4 uClouds;
};
