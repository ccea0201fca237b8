// Billboards in free flight. The normal holds a spark's velocity and the slot its number.
uniform vec4 _Color;
uniform vec4 _Flight; // lifetime, size, gravity, stagger
uniform vec4 _Kind;   // paper, loops
uniform float _Age;
varying vec4 tint;
varying vec2 corner;

#ifdef VERTEX
const float DRAG = 1.6;

void main() {
  float luck = scatter(vec2(boneAndSlot.y, 7.0));
  float age = _Age - luck * _Flight.x * _Flight.w;
  age = _Kind.y > 0.0 ? mod(age, _Flight.x) : age;
  float life = age / _Flight.x;
  float slowed = (1.0 - exp(-DRAG * age)) / DRAG;
  vec3 centre = (_Model * vec4(normal * slowed - vec3(0.0, _Flight.z * (age - slowed) / DRAG, 0.0), 1.0)).xyz;

  float spin = age * (3.0 + luck * 6.0) + luck * 40.0;
  vec2 tumbling = mat2(cos(spin), sin(spin), -sin(spin), cos(spin)) * (uv * vec2(1.0, 0.6 * cos(spin * 1.7)));
  vec2 heading = ((normal * exp(-DRAG * age) - vec3(0.0, _Flight.z * slowed, 0.0)) * mat3(_Eye)).xy + 0.001;
  vec2 streak = normalize(heading) * uv.x * (1.0 + length(heading) * 0.55) + normalize(vec2(-heading.y, heading.x)) * uv.y;
  float alive = step(0.0, life) * step(life, 1.0);
  placeBillboard(centre, mix(streak, tumbling, _Kind.x) * _Flight.y * alive);
  tint = vec4(color.rgb * _Color.rgb, 1.0 - smoothstep(0.6, 1.0, life));
  corner = uv;
}
#else
void main() {
  float glow = max(0.0, 1.0 - dot(corner, corner));
  glow *= glow;
  pixel = mix(vec4(tint.rgb * glow + glow * glow * 0.25, glow * 0.7), vec4(tint.rgb, 1.0), _Kind.x) * tint.a;
}
#endif
