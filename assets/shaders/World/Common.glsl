// Put in front of every shader. Colours leave the fragment stage premultiplied.
uniform mat4 _Model;
uniform mat4 _ViewProjection;
uniform mat4 _Eye;
uniform vec4 _Screen;
uniform float _Time;
uniform float _Detail;
uniform float _MipBias;

uniform vec4 _SunLightDir;
uniform vec4 _SunLightColor;
uniform vec4 _SpecularColor;

uniform vec4 _FadeColor;
uniform vec4 _FadeCenter;
uniform float _FadeNear;
uniform float _FadeFar;
uniform float _HeightFadeNear;
uniform float _HeightFadeFar;

#define EYE _Eye[3].xyz

#ifdef VERTEX
#define varying out
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec2 boneAndSlot;

vec3 place(vec3 local) {
  vec4 world = _Model * vec4(local, 1.0);
  gl_Position = _ViewProjection * world;
  return world.xyz;
}

// Spreads a billboard's corner out from its centre, facing the camera.
void placeBillboard(vec3 centre, vec2 offset) {
  gl_Position = _ViewProjection * vec4(centre + _Eye[0].xyz * offset.x + _Eye[1].xyz * offset.y, 1.0);
}
#else
#define varying in
out vec4 pixel;

// Coverage of a band around zero, one pixel soft, that thins out instead of breaking up in the distance.
float line(float offset, float halfWidth) {
  float soft = fwidth(offset);
  return clamp((halfWidth - abs(offset)) / soft + 0.5, 0.0, min(1.0, 2.0 * halfWidth / soft));
}
#endif

float scatter(vec2 cell) {
  vec3 p = fract(cell.xyx * 0.1031);
  p += dot(p, p.yzx + 33.33);
  return fract((p.x + p.y) * p.z);
}

// A warm key light that wraps a little, over a cool sky and a green bounce.
vec3 lighting(vec3 facing) {
  float key = clamp(dot(facing, -_SunLightDir.xyz) * 0.8 + 0.2, 0.0, 1.0);
  return mix(vec3(0.36, 0.42, 0.42), vec3(0.52, 0.54, 0.68), facing.y * 0.5 + 0.5) + _SunLightColor.rgb * key * 0.62;
}

// How far the evening haze has swallowed a point, by its distance from the middle and its height.
float haze(vec3 world) {
  float far = smoothstep(_FadeNear, _FadeFar + 0.01, distance(world.xz, _FadeCenter.xz));
  return max(far, 0.5 * smoothstep(_HeightFadeNear, _HeightFadeFar + 0.01, world.y)) * _FadeColor.a;
}
