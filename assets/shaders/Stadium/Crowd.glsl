// A tier of seats with a spectator in each, who jump and take pictures when they are excited.
uniform vec4 _Seats; // columns, rows, seed
uniform vec4 _HomeColor;
uniform vec4 _AwayColor;
uniform float _Excitement;
varying vec2 seat;
varying vec4 mist;
varying float light;

#ifdef VERTEX
void main() {
  seat = uv * _Seats.xy;
  mist = vec4(_FadeColor.rgb, haze(place(position)));
  light = mix(1.0, 0.62, uv.y) * (1.0 - _Seats.z * 0.14);
}
#else
const vec3 CONCRETE = vec3(0.07, 0.10, 0.25);
const float BLOCK = 20.0;

vec3 shirt(float luck, float stand) {
  vec3 colours = stand < 0.5 ? _HomeColor.rgb : _AwayColor.rgb;
  vec3 casual = 0.62 + 0.34 * cos(luck * 90.0 + vec3(0.0, 1.6, 3.4));
  return luck < 0.42 ? colours * (0.7 + luck) : luck < 0.56 ? vec3(0.88, 0.9, 0.98) : luck < 0.76 ? vec3(0.2, 0.27, 0.55) : casual;
}

void main() {
  float soft = 0.6 * max(fwidth(seat.x), fwidth(seat.y));
  float column = mod(seat.x, BLOCK);
  vec2 shifted = vec2(seat.x + mod(floor(seat.y), 2.0) * 0.5, seat.y);
  vec2 cell = floor(shifted);
  float luck = scatter(cell + _Seats.z * 31.0);
  float mood = fract(luck * 57.0);

  float bounce = abs(fract(_Time * (0.9 + mood * 1.4) + luck * 9.0) * 2.0 - 1.0);
  vec2 at = shifted - cell - vec2(0.42 + mood * 0.16, bounce * (0.025 + _Excitement * 0.3) - _Excitement * 0.14);
  float taken = step(0.08, fract(luck * 23.0)) * step(1.4, column);
  float body = clamp((0.39 - length(vec2(at.x, max(at.y - 0.16, 0.0)))) / soft + 0.5, 0.0, 1.0) * taken;
  float head = clamp((0.19 - length(at - vec2(0.0, 0.68))) / soft + 0.5, 0.0, 1.0) * taken;

  vec3 paint = column < 1.0 ? CONCRETE * (2.0 + fract(seat.y * 2.0)) : CONCRETE;
  paint = mix(paint, shirt(luck, fract(floor(seat.x / BLOCK) * 0.37 + mood * 0.3)) * (0.66 + at.y * 0.6), body);
  paint = mix(paint, mix(vec3(0.92, 0.7, 0.55), vec3(0.45, 0.28, 0.2), mood), head);

  float flash = step(1.0001 - _Excitement * 0.02, fract(luck * 791.0 + floor(_Time * 9.0) * mood)) * min(_Detail, 1.0);
  pixel = vec4(mix(paint * light, mist.rgb, mist.a) + flash * max(0.0, 1.0 - length(at - vec2(0.0, 0.5)) * 2.6) * 1.8, 1.0);
}
#endif
