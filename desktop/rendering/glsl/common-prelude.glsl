uniform mat4 uModel;
uniform mat4 uViewProjection;
uniform vec3 uEye;
uniform float uTime;
uniform vec2 uViewport;
