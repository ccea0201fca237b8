// The strip's surface, fading into the grass, with its creases painted on.
uniform sampler2D _MainTex;
uniform vec4 _Creases; // popping crease, bowling crease, return crease
varying vec2 spot;
varying vec2 place2d;

#ifdef VERTEX
void main() {
  place2d = place(position).xz;
  spot = uv;
}
#else
void main() {
  vec2 end = abs(place2d);
  float popping = line(end.x - _Creases.x, 0.09) * step(end.y, _Creases.z + 0.9);
  float bowling = line(end.x - _Creases.y, 0.07) * step(end.y, _Creases.z);
  float returns = line(end.y - _Creases.z, 0.04) * step(_Creases.x, end.x) * step(end.x, _Creases.y + 1.2);
  pixel = mix(textureLod(_MainTex, spot, _MipBias), vec4(1.0), max(popping, max(bowling, returns)));
}
#endif
