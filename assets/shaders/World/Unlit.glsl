// A texture times the material's colour.
uniform sampler2D _MainTex;
uniform vec4 _Color;
varying vec2 spot;

#ifdef VERTEX
void main() {
  place(position);
  spot = uv;
}
#else
void main() {
  pixel = texture(_MainTex, spot) * vec4(_Color.rgb, 1.0) * _Color.a;
}
#endif
