// Stands in for multisampling: where the picture has a hard edge, it is blurred along that edge.
uniform sampler2D _MainTex;

#ifdef VERTEX
void main() {
  gl_Position = vec4(position.xy, 0.0, 1.0);
}
#else
const vec3 LIGHT = vec3(0.45, 0.55, 0.0);

vec3 at(vec2 offset) {
  return texelFetch(_MainTex, ivec2(clamp(gl_FragCoord.xy + offset, vec2(0.5), _Screen.xy - 0.5)), 0).rgb;
}

// Fetches are what costs in software. Pixels are shaded two by two, so a derivative gives the neighbour on one side.
void main() {
  vec2 parity = mod(gl_FragCoord.xy, 2.0) - 1.0;
  vec2 outward = 2.0 * parity * vec2(dFdx(parity.x), dFdy(parity.y));
  vec3 centre = at(vec2(0.0));
  vec3 outerX = at(vec2(outward.x, 0.0)), innerX = centre - outward.x * dFdx(centre);
  vec3 outerY = at(vec2(0.0, outward.y)), innerY = centre - outward.y * dFdy(centre);

  vec2 slope = abs(vec2(dot(outerX - innerX, LIGHT), dot(outerY - innerY, LIGHT)));
  vec3 along = mix(outerX + innerX, outerY + innerY, slope.x / (slope.x + slope.y + 0.0001)) / 2.0;
  pixel = vec4(mix(centre, along, step(0.1, max(slope.x, slope.y)) * 0.5), 1.0);
}
#endif
