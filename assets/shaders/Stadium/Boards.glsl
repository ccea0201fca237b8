// A ring of lit boards that roll from one sponsor to the next, and flash with the stadium's glow.
uniform sampler2D _MainTex;
uniform vec4 _Boards; // boards in the ring, names in the texture
uniform vec4 _CurrentColor;
uniform vec4 _NextColor;
uniform vec4 _SponsorIndex;
uniform float _SponsorTime;
uniform vec4 _Glow;
varying vec2 board;

#ifdef VERTEX
void main() {
  place(position);
  board = vec2(-uv.x * _Boards.x, 1.0 - uv.y);
}
#else
void main() {
  float roll = board.y + clamp(_SponsorTime, 0.0, 1.0);
  bool isNext = roll > 1.0;
  float odd = mod(floor(board.x), 2.0);
  float name = mod((isNext ? _SponsorIndex.y : _SponsorIndex.x) + floor(board.x), _Boards.y);
  float size = log2(max(fwidth(board.x) * float(textureSize(_MainTex, 0).x), 1.0));
  float ink = textureLod(_MainTex, vec2(fract(board.x), (name + fract(roll)) / _Boards.y), size - 0.3).a;

  vec3 accent = mix((isNext ? _NextColor : _CurrentColor).rgb, _Glow.rgb * _Glow.rgb, _Glow.a);
  vec3 ground = mix(accent, vec3(0.04, 0.08, 0.24), odd) * (0.8 + board.y * 0.3);
  pixel = vec4(mix(ground, mix(vec3(1.0), vec3(1.0, 0.8, 0.25), odd), ink), 1.0);
}
#endif
