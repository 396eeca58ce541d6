/*
 * Builds camera-facing quads and marker lines on the CPU and draws them with one program and one
 * buffer. Draw gathers trails, plain spots and glowing spots into a shared vertex list, flushes
 * them as triangles, then refills the list with markers and flushes those as lines. Colours are
 * premultiplied by opacity, so the caller must have set blending to One and OneMinusSrcAlpha; it
 * must also have turned culling off.
 */
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Draws what is made anew each frame to face the camera: spot particles, trails and markers.</summary>
internal sealed class EffectsPass
{
    /// <summary>
    /// Brightness left to a spot that does not glow once it is DarkDepth or more below zero height.
    /// </summary>
    private const float DeepBrightness = 0.65f;

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint layout, buffer;
    private readonly List<Vertex> vertices = [];

    public EffectsPass(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "Effects");
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        // The vertex array records the buffer bound when each input is set, so both must be bound
        // first. The offsets follow the field order of Vertex: 12 bytes of position, 8 of
        // FromMiddle, then the paint.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.FloatInput<Vertex>(0, floats: 3, offset: 0);
        gl.FloatInput<Vertex>(2, floats: 2, offset: 12);
        gl.ColorInput<Vertex>(3, offset: 20);
    }

    public void Draw(Transform camera)
    {
        for (int i = 0; i < TrailRenderer.Running.Count; i++) AddTrail(TrailRenderer.Running[i], camera.Position);
        AddSpots(camera, glowing: false);
        // Glowing spots come last, so that they add their light over the plain ones instead of
        // being covered by them.
        AddSpots(camera, glowing: true);
        Flush(PrimitiveType.Triangles);

        for (int i = 0; i < Markers.Lines.Count; i++)
        {
            (Vector3 from, Vector3 to, Color color) = Markers.Lines[i];
            uint paint = Premultiplied(color, 1);
            // FromMiddle is zero at both ends, so the paint does not thin out along a marker.
            vertices.AddRange(new Vertex(from, Vector2.Zero, paint), new Vertex(to, Vector2.Zero, paint));
        }

        Flush(PrimitiveType.Lines);
    }

    private void AddSpots(Transform camera, bool glowing)
    {
        (Vector3 eye, Vector3 right, Vector3 up, Vector3 forward) = (camera.Position, camera.Right, camera.Up, camera.Forward);
        for (int i = 0; i < ParticleEmitter.Running.Count; i++)
        {
            ParticleEmitter emitter = ParticleEmitter.Running[i];
            if (emitter.Style.Mesh is not null || emitter.Style.Glows != glowing) continue;
            foreach (ref readonly Particle particle in emitter.Particles)
            {
                // A spot fades before it would fill the screen.
                float radius = emitter.SizeOf(particle) / 2;
                // Depth in front of the eye, measured in radii: nothing shows up to 1 radius, all
                // of it from 2. With radius 0.5, a spot 0.75 ahead has clearance 0.5.
                float clearance = Scalars.Clamp01(Vector3.Dot(particle.Position - eye, forward) / radius - 1);
                float opacity = clearance * (1 - particle.Age * particle.Age);
                // Put as a negation so that NaN is skipped along with zero.
                if (!(opacity > 0)) continue;

                // 1 at height zero and above, 0 at DarkDepth below; halfway down, the brightness
                // is 0.825.
                float daylight = Scalars.Clamp01(1 + particle.Position.Y / Lighting.Air.DarkDepth);
                // Clearing the top byte sets alpha to 0, which makes the blending purely additive;
                // the opacity is already in the colour.
                uint paint = glowing
                    ? Premultiplied(particle.Color, opacity) & 0x00ffffff
                    : Premultiplied(particle.Color.Shaded(float.Lerp(DeepBrightness, 1, daylight)), opacity);
                AddQuad(new Rung(particle.Position - up * radius, right * radius, -1, paint),
                    new Rung(particle.Position + up * radius, right * radius, 1, paint));
            }
        }
    }

    private void AddTrail(TrailRenderer trail, Vector3 eye)
    {
        var points = trail.Points;
        Rung last = default;
        for (int i = 0; i < points.Count; i++)
        {
            // The direction runs from the previous point to the next, which smooths the bends; at
            // either end the point itself stands in for the missing neighbour.
            Vector3 along = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            // Square to both the trail and the line of sight, so the ribbon shows its full width
            // to the eye.
            Vector3 across = Vector3.Cross(along, eye - points[i].Position).Normalized();
            // Falls from 1 to 0 over trail.Seconds and narrows the ribbon as well as fading it:
            // 0.5 seconds into 2, life is 0.75.
            float life = Scalars.Clamp01(1 - (Clock.Time - points[i].Time) / trail.Seconds);
            var rung = new Rung(points[i].Position, across * trail.Width / 2 * life, 0, Premultiplied(trail.Color, life));
            if (i > 0) AddQuad(last, rung);
            last = rung;
        }
    }

    /// <summary>
    /// Two triangles that share the diagonal from the start's -1 side to the end's 1 side.
    /// </summary>
    private void AddQuad(Rung from, Rung to) =>
        vertices.AddRange(from.End(-1), to.End(-1), to.End(1), from.End(-1), to.End(1), from.End(1));

    private void Flush(PrimitiveType primitive)
    {
        if (vertices.Count == 0) return;
        program.Use();
        gl.BindVertexArray(layout);
        gl.Stream<Vertex>(buffer, CollectionsMarshal.AsSpan(vertices));
        gl.DrawArrays(primitive, 0, (uint)vertices.Count);
        // Must be emptied before the next kind of primitive is gathered into the same list.
        vertices.Clear();
    }

    /// <summary>
    /// Colour and alpha both take the combined opacity: alpha 0.5 at opacity 0.5 scales the colour
    /// by 0.25 and stores alpha 0.25.
    /// </summary>
    private static uint Premultiplied(Color color, float opacity) =>
        (color.Shaded(color.A * opacity) with { A = color.A * opacity }).ToRgba();

    /// <summary>The paint thins out to nothing where <paramref name="FromMiddle"/> reaches length 1.</summary>
    private readonly record struct Vertex(Vector3 Position, Vector2 FromMiddle, uint Paint);

    /// <summary>One edge across a quad.</summary>
    private readonly record struct Rung(Vector3 Middle, Vector3 HalfWidth, float Along, uint Paint)
    {
        public Vertex End(float side) => new(Middle + HalfWidth * side, new Vector2(side, Along), Paint);
    }
}
