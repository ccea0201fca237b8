// The bloom around a lamp or the ball. The normal holds its radius and how far it stands towards the camera.
uniform vec4 _Color;
varying vec2 corner;
varying vec3 tint;

#ifdef VERTEX
void main() {
  vec3 centre = (_Model * vec4(position, 1.0)).xyz;
  placeBillboard(centre + normalize(EYE - centre) * normal.y, uv * normal.x * length(_Model[0].xyz));
  corner = uv;
  tint = color.rgb * color.a * _Color.rgb;
}
#else
void main() {
  float fall = max(0.0, 1.0 - length(corner));
  float streak = max(0.0, 1.0 - abs(corner.y) * 16.0) * fall * 0.35;
  pixel = vec4(tint * (fall * fall * (0.45 + fall) + streak), 0.0);
}
#endif
