// Stands in for multisampling: where the picture has a hard edge, it is blurred along that edge.
uniform sampler2D _MainTex;

#ifdef VERTEX
void main() {
  gl_Position = vec4(position.xy, 0.0, 1.0);
}
#else
float light(vec3 colour) {
  return colour.r * 0.45 + colour.g * 0.55;
}

vec3 at(vec2 offset) {
  return textureLod(_MainTex, (gl_FragCoord.xy + offset) / _Screen.xy, 0.0).rgb;
}

float lightAt(ivec2 offset) {
  return light(texelFetch(_MainTex, clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), ivec2(_Screen.xy) - 1), 0).rgb);
}

void main() {
  vec3 centre = texelFetch(_MainTex, ivec2(gl_FragCoord.xy), 0).rgb;
  vec2 slope = vec2(lightAt(ivec2(1, 0)) - lightAt(ivec2(-1, 0)), lightAt(ivec2(0, 1)) - lightAt(ivec2(0, -1)));
  float steepness = max(abs(slope.x), abs(slope.y));
  if (steepness > 0.1) {
    vec2 along = vec2(-slope.y, slope.x) / steepness * 0.8;
    centre = (centre + at(along) + at(-along)) / 3.0;
  }
  pixel = vec4(centre, 1.0);
}
#endif
