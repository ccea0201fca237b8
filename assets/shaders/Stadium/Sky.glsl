// Dusk: the last of the sunset low down, streaks of cloud, and stars above.
uniform sampler2D _FadeNoise;
uniform float _Clouds;
varying vec3 ray;
varying vec2 around;

#ifdef VERTEX
void main() {
  ray = place(position) - EYE;
  around = uv;
}
#else
void main() {
  float height = ray.y * inversesqrt(dot(ray, ray));
  vec3 sky = mix(vec3(0.98, 0.55, 0.42), vec3(0.50, 0.27, 0.62), smoothstep(0.04, 0.17, height));
  sky = mix(sky, vec3(0.15, 0.15, 0.45), smoothstep(0.12, 0.3, height));
  sky = mix(sky, vec3(0.04, 0.07, 0.22), smoothstep(0.25, 0.6, height));
  if (_Clouds > 0.0) {
    float cloud = textureLod(_FadeNoise, vec2(around.x * 4.0 + _Time * 0.002, height * 4.5), 0.0).r;
    sky += vec3(0.2, 0.09, 0.08) * smoothstep(0.5, 0.8, cloud) * (1.0 - smoothstep(0.15, 0.45, height));
    vec2 field = vec2(around.x * 380.0, height * 62.0);
    float luck = scatter(floor(field));
    sky += step(0.95, luck) * max(0.0, 1.0 - length(fract(field) - 0.5) * 10.0) * smoothstep(0.15, 0.3, height);
  }
  pixel = vec4(sky, 1.0);
}
#endif
