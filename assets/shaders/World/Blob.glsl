// A dark core with the four faint arms that lights on every side throw.
varying vec2 spot;

#ifdef VERTEX
void main() {
  place(position);
  spot = uv * 2.0 - 1.0;
}
#else
void main() {
  float reach = dot(spot, spot);
  float core = 1.0 - smoothstep(0.01, 0.2, reach);
  float arms = (1.0 - smoothstep(0.08, 0.26, abs(abs(spot.x) - abs(spot.y)))) * (1.0 - smoothstep(0.25, 1.0, reach));
  pixel = vec4(0.0, 0.02, 0.04, 1.0) * (core * 0.3 + arms * 0.2);
}
#endif
