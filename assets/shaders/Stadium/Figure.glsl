// A jointed model. Slots: 1 the shirt's colour, 2 skin, 3 the kit's trim.
uniform vec4 _Bones[42];
uniform vec4 _TeamColour;
uniform vec4 _Trim;
uniform vec4 _Skin;
uniform vec4 _Flash;
varying vec3 shade;

#ifdef VERTEX
void main() {
  int row = int(boneAndSlot.x) * 3;
  mat3x4 bone = mat3x4(_Bones[row], _Bones[row + 1], _Bones[row + 2]);
  vec3 world = place(vec4(position, 1.0) * bone);
  vec3 facing = normalize(mat3(_Model) * (vec4(normal, 0.0) * bone));

  float slot = boneAndSlot.y;
  vec3 paint = color.rgb * (slot == 1.0 ? _TeamColour.rgb : slot == 2.0 ? _Skin.rgb : slot == 3.0 ? _Trim.rgb : vec3(1.0));
  float rim = 1.0 - max(0.0, dot(facing, normalize(EYE - world)));
  shade = paint * (lighting(facing) * 0.8 + 0.34 * (1.0 - rim)) + _SpecularColor.rgb * rim * rim * (0.12 + 0.3 * max(facing.y, 0.0));
  shade = mix(shade, _Flash.rgb, _Flash.a);
}
#else
void main() {
  pixel = vec4(shade, 1.0);
}
#endif
