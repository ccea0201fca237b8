// A piece of kit. The mask's red and green pick the second and third colours, and the baked decals lie on top.
uniform vec4 _Primary;
uniform vec4 _Secondary;
uniform vec4 _Tertiary;
uniform sampler2D _MaskTex;
uniform sampler2D _OverlayTex;
varying vec2 spot;
varying vec3 light;

#ifdef VERTEX
void main() {
  place(position);
  spot = uv;
  light = lighting(normalize(mat3(_Model) * normal));
}
#else
void main() {
  vec4 mask = texture(_MaskTex, spot);
  vec4 decals = texture(_OverlayTex, spot);
  vec3 cloth = mix(mix(_Primary.rgb, _Secondary.rgb, mask.r), _Tertiary.rgb, mask.g);
  pixel = vec4((cloth * (1.0 - decals.a) + decals.rgb) * light, 1.0);
}
#endif
