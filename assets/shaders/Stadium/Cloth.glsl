// A flag or banner in a club's colour, rippling more the further it is from its pole.
uniform vec4 _Color;
varying vec2 spot;
varying float light;

#ifdef VERTEX
void main() {
  float wave = sin(_Time * 5.0 - uv.x * 6.0 + _Model[3].x);
  place(position + vec3(0.0, wave * 0.07, wave * 0.16) * uv.x);
  light = 0.85 + wave * 0.16;
  spot = uv;
}
#else
void main() {
  pixel = vec4(mix(_Color.rgb, vec3(0.95), line(spot.y - 0.5, 0.09)) * light, 1.0);
}
#endif
