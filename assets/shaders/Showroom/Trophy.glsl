// Polished metal that mirrors a made-up studio. Slots: 1 and 2 enamel in the club's colours, 3 matt.
uniform vec4 _TrophyPrimaryColor;
uniform vec4 _TrophySecondaryColor;
uniform float _Silhouette;
varying vec3 facing;
varying vec3 sight;
varying vec4 paint;

#ifdef VERTEX
void main() {
  sight = (place(position) - EYE) * mat3(_Eye);
  facing = mat3(_Model) * normal * mat3(_Eye);
  float slot = boneAndSlot.y;
  paint = vec4(slot == 1.0 ? _TrophyPrimaryColor.rgb : slot == 2.0 ? _TrophySecondaryColor.rgb : color.rgb, slot == 0.0 ? 1.0 : slot == 3.0 ? 0.1 : 0.35);
}
#else
void main() {
  vec3 n = normalize(facing);
  vec3 mirrored = reflect(normalize(sight), n);
  float lamps = smoothstep(0.72, 0.9, dot(mirrored, vec3(-0.66, 0.4, -0.64))) + 0.6 * smoothstep(0.78, 0.92, dot(mirrored, vec3(0.85, -0.25, -0.45)));
  float room = 0.66 + 0.26 * sin(mirrored.x * 4.2 + 2.6) + 0.24 * mirrored.y;
  float rim = pow(1.0 + n.z, 3.0);
  vec3 metal = mix(paint.rgb * paint.rgb * 0.55, paint.rgb * 1.05, room);
  vec3 matt = paint.rgb * (0.75 + 0.3 * n.y - 0.25 * n.x);
  vec3 shade = mix(matt, metal, paint.a) + (lamps * 0.42 + rim * vec3(0.16, 0.22, 0.36)) * paint.a;
  pixel = vec4(mix(shade, vec3(0.1, 0.15, 0.33) + (rim * 0.8 + lamps * 0.2) * vec3(0.25, 0.36, 0.7), _Silhouette), 1.0);
}
#endif
