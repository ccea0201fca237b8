// Lays a mesh out flat by its texture coordinates and paints what a decal's projector throws on it.
uniform sampler2D _MainTex;
uniform mat4 _DecalView;
uniform mat4 _DecalProjection;
uniform vec4 _DecalForward;
uniform vec4 _TextureColor;
uniform float _UseTextureColor;
varying vec3 decal;
varying float squareOn;

#ifdef VERTEX
void main() {
  gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
  decal = (_DecalProjection * _DecalView * _Model * vec4(position, 1.0)).xyz;
  squareOn = -dot(mat3(_Model) * normal, _DecalForward.xyz);
}
#else
void main() {
  vec4 ink = texture(_MainTex, decal.xy * 0.5 + 0.5);
  bool isCovered = all(lessThan(abs(decal), vec3(1.0))) && squareOn > 0.0;
  pixel = isCovered ? mix(ink, _TextureColor * ink.a, _UseTextureColor) : vec4(0.0);
}
#endif
