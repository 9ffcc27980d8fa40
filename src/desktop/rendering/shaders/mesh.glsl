// Faces are flat, so each corner works out its colour in the sun and in the shade, and a pixel only chooses between them.
BETWEEN vec4 inShade;
BETWEEN vec4 inSun;   // w: fog
#ifdef SHADOWS
BETWEEN vec3 shadowPoint;
#endif
#ifdef LAMPS
BETWEEN vec3 surface;
BETWEEN vec3 worldPoint;
BETWEEN vec3 worldNormal;
#endif
#ifdef GROUND_SHADE
BETWEEN vec3 groundPoint;  // z: how much of the shade reaches this height
#endif
#ifdef TEXTURED
BETWEEN vec2 texturePoint;
#endif

#ifdef VERTEX
uniform vec4 tint;
uniform vec4 rim;    // w: 1 when the view is unlit
uniform vec4 flash;
uniform vec2 textureOffset;
uniform vec4 groundPlacing;

const vec3 bounce = vec3(0.20, 0.17, 0.11);

// A little more colour, and a shoulder that keeps sunlit white below the threshold of the bloom.
vec3 graded(vec3 light)
{
    vec3 shown = sqrt(light);
    shown = mix(vec3(dot(shown, vec3(0.3, 0.55, 0.15))), shown, 1.08);
    vec3 over = max(shown - 0.75, 0.0);
    return shown - over + over / (1.0 + over * 2.2);
}

void main()
{
    vec3 world = posed(vec4(position, 1.0));
    vec3 normal = normalize(posed(vec4(normalAndGlow.xyz, 0.0)));
    gl_Position = toClip * vec4(world, 1.0);

    vec4 paint = colour * tint;
    vec3 albedo = paint.rgb * paint.rgb;
    float facing = dot(normal, toSun.xyz);
    float up = normal.y * 0.5 + 0.5;

    // Sky from above, sun bounced off the ground from below, and a touch of wrap so that shaded sides keep their form.
    vec3 ambient = skylight.rgb * (0.62 + 0.38 * up + 0.12 * facing) + sunlight.rgb * bounce * (1.0 - up);
    vec3 direct = sunlight.rgb * clamp(facing * 0.9 + 0.1, 0.0, 1.0) * smoothstep(0.0, 0.15, facing);
    vec3 outline = vec3(0.0);
#ifndef SCENERY
    float toEye = max(dot(normal, normalize(eye.xyz - world)), 0.0);
    float edge = (1.0 - toEye) * (1.0 - toEye);
    // What moves must be seen: it gets a fill from the camera and a rim, also at night.
    ambient += vec3(1.0, 0.92, 0.8) * (0.42 - 0.26 * min(sunlight.r, 1.0)) * toEye;
    outline = rim.rgb * (0.2 + 1.1 * edge) + (paint.rgb * 0.6 + 0.2) * vec3(0.8, 0.9, 1.0) * (edge * edge * 0.5 * up);
    outline *= 1.0 - rim.w;
#endif

    float glow = max(normalAndGlow.w, rim.w);
    vec3 own = paint.rgb * (1.1 - 0.1 * rim.w);
    inShade.rgb = mix(graded(albedo * (ambient + direct * (1.0 - toSun.w))), own, glow) + outline;
    inSun.rgb = mix(graded(albedo * (ambient + direct)), own, glow) + outline;
    inShade = vec4(mix(inShade.rgb, flash.rgb, flash.a), paint.a);
    inSun = vec4(mix(inSun.rgb, flash.rgb, flash.a), dot(fogPlane, vec4(world, 1.0)) * (1.0 - rim.w));

#ifdef SHADOWS
    shadowPoint = (toShadow * vec4(world + (normal * 1.8 + toSun.xyz) * sunlight.w, 1.0)).xyz;
#endif
#ifdef LAMPS
    surface = albedo * (1.0 - glow);
    worldPoint = world;
    worldNormal = normal;
#endif
#ifdef GROUND_SHADE
    groundPoint = vec3(world.xz * groundPlacing.xy + groundPlacing.zw, (1.0 - world.y / 0.9) * (1.0 - glow) * (0.4 + 0.6 * max(normal.y, 0.0)));
#endif
#ifdef TEXTURED
    texturePoint = uv + textureOffset;
#endif
}

#else
uniform sampler2D picture;
uniform sampler2D groundShade;
uniform sampler2DShadow shadowMap;
#ifdef LAMPS
uniform vec4 lampPlaces[LAMPS];   // w: 1 / range squared
uniform vec4 lampColours[LAMPS];
#endif
uniform vec2 blending;                // x: 1 when solid, y: 0 when additive
out vec4 result;

#ifdef SHADOWS
float sunShare()
{
#if SHADOWS == 1
    return texture(shadowMap, shadowPoint);
#elif SHADOWS == 2
    vec3 apart = vec3(0.55, 0.35, 0.0) * skylight.w;
    return 0.5 * (texture(shadowMap, shadowPoint + apart) + texture(shadowMap, shadowPoint - apart));
#else
    vec3 one = vec3(1.1, 0.45, 0.0) * skylight.w;
    vec3 other = vec3(-0.45, 1.1, 0.0) * skylight.w;
    return 0.25 * (texture(shadowMap, shadowPoint + one) + texture(shadowMap, shadowPoint - one)
        + texture(shadowMap, shadowPoint + other) + texture(shadowMap, shadowPoint - other));
#endif
}
#endif

void main()
{
#ifdef SHADOWS
    vec3 shown = mix(inShade.rgb, inSun.rgb, sunShare());
#else
    vec3 shown = inSun.rgb;
#endif

#ifdef GROUND_SHADE
    float crowded = min(textureLod(groundShade, groundPoint.xy, 0.0).r, 0.6) * clamp(groundPoint.z, 0.0, 1.0);
    shown *= 1.0 - crowded * vec3(0.56, 0.52, 0.42);
#endif

#ifdef LAMPS
    vec3 lamplight = vec3(0.0);
    for (int i = 0; i < LAMPS; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - worldPoint;
        float squared = dot(toLamp, toLamp) + 0.01;
        float reach = max(1.0 - squared * lampPlaces[i].w, 0.0);
        lamplight += lampColours[i].rgb * (reach * reach * max(dot(toLamp, worldNormal) * inversesqrt(squared) * 0.7 + 0.3, 0.0));
    }
    // Screened rather than added: a lamp shows at night and does not burn out by day.
    vec3 lit = shown * shown;
    shown = sqrt(lit + surface * lamplight * max(1.0 - lit, 0.0));
#endif

    float opacity = max(inShade.a, blending.x);
    shown = mix(shown, fogColour.rgb, clamp(inSun.w, 0.0, 1.0));
    result = vec4(shown * opacity, opacity * blending.y);
#ifdef TEXTURED
    result *= texture(picture, texturePoint);
#endif
}
#endif
