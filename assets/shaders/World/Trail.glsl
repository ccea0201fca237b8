// A strip along a path. The normal holds the heading, and uv the point's number and its side of the line.
uniform vec4 _StartColor;
uniform vec4 _EndColor;
uniform vec4 _Shape;
varying vec4 tint;
varying float side;

#ifdef VERTEX
const float THINNEST = 0.017;

void main() {
  vec3 sight = position - EYE;
  float youth = uv.x / max(_Shape.y - 1.0, 1.0);
  float width = _Shape.x * max(1.0, length(sight) * THINNEST) * mix(0.55, 1.0, youth);
  place(position + normalize(cross(sight, normal)) * uv.y * width);
  tint = mix(_EndColor, _StartColor, youth);
  tint.a *= mix(0.45, 1.0, youth) * smoothstep(5.0, 14.0, length(sight));
  side = uv.y;
}
#else
void main() {
  float halo = 1.0 - abs(side);
  float core = smoothstep(0.5, 0.85, halo);
  float cover = tint.a * max(core, halo * 0.55);
  pixel = vec4(tint.rgb * (1.0 + core * 0.25), 1.0) * cover;
}
#endif
