// The outfield: mown bands, the square, the fielding circle and the rope, all worked out per pixel so they stay sharp.
uniform float _Boundary;
uniform vec4 _Glow;
varying vec2 spot;

#ifdef VERTEX
void main() {
  spot = place(position).xz;
}
#else
const vec3 FLOODLIT = vec3(0.25, 0.66, 0.27);
const vec3 SHADED = vec3(0.10, 0.42, 0.24);
const vec3 SQUARE = vec3(0.42, 0.69, 0.30);
const vec3 APRON = vec3(0.05, 0.24, 0.20);
const float BAND = 9.0;

void main() {
  float radius = length(spot);
  vec2 soft = fwidth(spot);
  vec3 grass = mix(FLOODLIT, SHADED, radius * radius / (_Boundary * _Boundary) * 0.75);

  vec2 square = clamp((vec2(14.5, 9.0) - abs(spot)) / (soft + 0.15), 0.0, 1.0);
  grass = mix(grass, SQUARE, square.x * square.y * 0.5);

  vec2 mown = clamp((abs(fract(spot / BAND) - 0.5) - 0.25) * BAND / (soft + 0.08), -0.5, 0.5);
  grass *= 1.0 + mown.y * 0.11 + mown.x * 0.05;
  grass *= 1.0 + (scatter(floor(spot * vec2(4.0, 9.0))) - 0.5) * 0.07 * clamp(1.0 - soft.x * 2.5, 0.0, 1.0) * min(_Detail, 1.0);

  float circle = length(vec2(max(abs(spot.x) - 10.0, 0.0), spot.y)) - 24.0;
  float dashes = step(0.62, fract((abs(spot.x) - abs(spot.y)) * 0.4));
  grass = mix(grass, vec3(0.9, 0.97, 0.9), line(circle, 0.13) * dashes * 0.75);

  grass = mix(grass, APRON, smoothstep(_Boundary, _Boundary + 7.0, radius) * 0.8);
  grass = mix(grass, vec3(0.97), line(radius - _Boundary, 0.42));
  pixel = vec4(grass + _Glow.rgb * _Glow.a * 0.3 * smoothstep(_Boundary * 0.6, _Boundary, radius), 1.0);
}
#endif
