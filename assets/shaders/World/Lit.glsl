// Vertex colours, lit at the vertices. Slot 1 shines by itself and slot 2 takes the material's colour.
uniform vec4 _Color;
varying vec3 shade;

#ifdef VERTEX
void main() {
  vec3 world = place(position);
  vec3 paint = boneAndSlot.y == 2.0 ? color.rgb * _Color.rgb : color.rgb;
  vec3 lit = mix(paint * lighting(normalize(mat3(_Model) * normal)), _FadeColor.rgb, haze(world));
  shade = boneAndSlot.y == 1.0 ? color.rgb : lit;
}
#else
void main() {
  pixel = vec4(shade, 1.0);
}
#endif
