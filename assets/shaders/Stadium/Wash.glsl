// Coloured light that fades along the surface. It takes no pixels at all while it is dark.
uniform vec4 _Color;
varying float fall;

#ifdef VERTEX
void main() {
  place(position * step(0.001, _Color.a));
  fall = 1.0 - uv.y;
}
#else
void main() {
  pixel = vec4(_Color.rgb * _Color.rgb, 0.3) * _Color.a * fall * fall * 0.75;
}
#endif
