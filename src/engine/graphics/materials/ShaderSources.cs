namespace Kestrova.Engine;

/// <summary>
/// The GLSL of the built-in shaders. Whatever can be is worked out per vertex, because pixels are dear under software drawing.
/// Uniforms in lower case are set by the renderer; the others are material properties.
/// </summary>
static class ShaderSources
{
    public const string SurfaceVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 coordinates;
        layout(location = 3) in vec4 tint;
        #ifdef INSTANCED
        layout(location = 4) in mat4 instance;
        #endif
        uniform mat4 toClip, toWorld, normalToWorld;
        uniform vec3 eye, towardsSun, sunLight, ambientLight;
        uniform vec4 _Color;
        uniform float _Gloss;
        out vec4 front;
        #ifdef TWO_SIDED
        out vec3 back;
        #endif
        #if defined(TEXTURED) || defined(EMISSION_MAP)
        out vec2 uv;
        #endif
        #ifdef FOG
        out float depth;
        #endif
        // The corner in the object's space: an instance's place comes before the object's.
        vec4 place;

        // Linear light to sRGB, without a power. Colours and textures are sRGB already and multiply the result.
        vec3 encode(vec3 light) {
            vec3 root = sqrt(light);
            return max(0.662 * root + 0.684 * sqrt(root) - 0.3235 * sqrt(sqrt(root)) - 0.0225 * light, 0.0);
        }

        vec3 shade(vec3 facing) {
        #ifdef LIT
            vec3 bounce = vec3(0.74, 0.66, 0.55);
            vec3 ambient = ambientLight * mix(bounce, vec3(1.0), 0.5 + 0.5 * facing.y);
            vec3 colour = _Color.rgb * encode(tint.rgb * (ambient + sunLight * max(dot(facing, towardsSun), 0.0)));
        #ifdef GLOSSY
            vec3 view = normalize((toWorld * place).xyz - eye);
            float grazing = 1.0 - abs(dot(view, facing));
            vec3 mirrored = mix(vec3(0.50, 0.60, 0.66), vec3(0.80, 0.89, 0.98), smoothstep(-0.6, 0.1, reflect(view, facing).y));
            colour = mix(colour, mirrored, _Gloss * (0.22 + 0.6 * grazing * grazing * grazing));
        #endif
            return colour;
        #else
            return _Color.rgb * encode(tint.rgb);
        #endif
        }

        void main() {
        #ifdef INSTANCED
            place = instance * vec4(position, 1.0);
            // The inverse's transpose, as the cofactors over the determinant, whose sign alone matters once normalized.
            mat3 turn = mat3(instance);
            mat3 cofactors = mat3(cross(turn[1], turn[2]), cross(turn[2], turn[0]), cross(turn[0], turn[1]));
            vec3 turned = cofactors * normal * sign(dot(turn[0], cofactors[0]));
        #else
            place = vec4(position, 1.0);
            vec3 turned = normal;
        #endif
            gl_Position = toClip * place;
            vec3 facing = normalize(mat3(normalToWorld) * turned);
            front = vec4(shade(facing), _Color.a * tint.a);
        #ifdef TWO_SIDED
            back = shade(-facing);
        #endif
        #if defined(TEXTURED) || defined(EMISSION_MAP)
            uv = coordinates;
        #endif
        #ifdef FOG
            depth = gl_Position.w;
        #endif
        }
        """;

    public const string SurfaceFragment = """
        uniform sampler2D _MainTex, _EmissionMap;
        uniform float _Cutoff;
        uniform vec4 fog, _Emission;
        in vec4 front;
        #ifdef TWO_SIDED
        in vec3 back;
        #endif
        #if defined(TEXTURED) || defined(EMISSION_MAP)
        in vec2 uv;
        #endif
        #ifdef FOG
        in float depth;
        #endif
        out vec4 pixel;

        void main() {
            vec4 colour = front;
        #ifdef TWO_SIDED
            colour.rgb = gl_FrontFacing ? front.rgb : back;
        #endif
        #ifdef TEXTURED
            vec4 texel = texture(_MainTex, uv);
            colour *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
        #endif
        #ifdef CUT_OUT
            if (colour.a < _Cutoff) discard;
        #endif
        #ifdef FOG
            float thickness = fog.a * depth;
            colour.rgb = mix(fog.rgb, colour.rgb, exp(-thickness * thickness));
        #endif
            // Light of its own, which neither the sun nor the haze touches.
        #ifdef EMISSION_MAP
            vec4 glow = texture(_EmissionMap, uv);
            colour.rgb += _Emission.rgb * glow.rgb / max(glow.a, 0.004);
        #else
            colour.rgb += _Emission.rgb;
        #endif
        #ifdef BLENDED
            pixel = vec4(colour.rgb * colour.a, colour.a);
        #else
            pixel = vec4(colour.rgb, 1.0);
        #endif
        }
        """;

    public const string PanoramaVertex = """
        layout(location = 0) in vec3 position;
        uniform mat4 toClip;
        out vec3 place;

        void main() {
            place = position;
            gl_Position = toClip * vec4(position, 1.0);
        }
        """;

    // Before the paint: a lookup that may use mipmaps. The coordinates jump from 1 to 0 at the picture's edge, and that jump
    // must not count as a change across the pixel, or the edge would be drawn from the smallest level as a seam.
    public const string PanoramaLookup = """
        vec2 acrossTheEdge(vec2 change) { return vec2(change.x - round(change.x), change.y); }
        vec4 picture(sampler2D source, vec2 uv) {
            return textureGrad(source, uv, acrossTheEdge(dFdx(uv)), acrossTheEdge(dFdy(uv)));
        }
        """;

    // Found for each pixel, so that straight lines stay straight and no triangle spans the picture's edge.
    public const string PanoramaFragment = """
        in vec3 place;
        out vec4 pixel;

        void main() {
        #ifdef FLAT
            vec2 uv = vec2(place.x + 0.5, 0.5 - place.y);
        #else
            vec2 uv = vec2(0.5 + atan(place.x, -place.y) * 0.15915494, atan(length(place.xy), place.z) * 0.31830989);
        #endif
            pixel = vec4(paint(uv), 1.0);
        }
        """;

    public const string SkyVertex = """
        layout(location = 0) in vec3 position;
        uniform mat4 toClip;
        uniform vec4 _Zenith, _Horizon, _Ground;
        out vec3 colour;

        void main() {
            float nearHorizon = 1.0 - abs(position.z);
            colour = mix(position.z > 0.0 ? _Zenith.rgb : _Ground.rgb, _Horizon.rgb, nearHorizon * nearHorizon * nearHorizon);
            gl_Position = toClip * vec4(position, 1.0);
        }
        """;

    public const string SkyFragment = """
        in vec3 colour;
        out vec4 pixel;

        void main() { pixel = vec4(colour, 1.0); }
        """;
}
