/*
 * Tests the UI particle emitter by stepping frames and looking at its particle list, at the quads
 * the particles render and, once, at screen pixels. The Burst helper builds an emitter whose
 * particles come from a single burst, which makes their number and places predictable. Quad and
 * Centre then turn a particle into coordinates local to the emitter. The last test covers nested
 * emitters, where a call on one acts on the whole group.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class UiParticleTests
{
    [Fact]
    public void OneCycleMakesItsParticlesStaysInsideItsMaskAndStopsByItself()
    {
        using var stage = new Stage();
        stage.Build("""<Node at="0 0 -10"><Camera background="#000"/></Node>""");
        var emitter = stage.Build("""
            <Node><Canvas/><Node name="mask" size="100"><RectMask/>
              <Node name="fx" size="200 100"><Zo_UIParticleRenderer loop="false" startSpeed="3"/></Node>
            </Node></Node>
            """).GetComponentInChildren<Zo_UIParticleRenderer>()!;
        // Half the shorter side of the 200 by 100 node.
        Assert.Equal(50, emitter.circleRadius);

        // A particle stays in the list for many frames; the set counts it once.
        var seen = new HashSet<Zo_UIParticle>();
        for (int frame = 0; frame < 6.2 * 60; frame++)
        {
            stage.Step();
            seen.UnionWith(emitter.particles);
            // On a black background any red comes from particles, and more such pixels than the
            // 100 by 100 mask holds would mean drawing outside it.
            if (frame == 120)
                Assert.InRange(Screenshot.Take().GetPixels().Count(pixel => pixel.R > 0), 1000, 100 * 100);
        }
        Assert.InRange(seen.Count, 248, 251);
        Assert.True(emitter.isStopped);
    }

    [Fact]
    public void AParticleMovesTurnsAndIsColouredAsSet()
    {
        using var stage = new Stage();
        var emitter = Burst(stage, 1, """shape="Line" lineLength="0" fitRect="false" rotationOverLifetime="360" """);
        emitter.colorOverLifetime = Color.White.WithAlpha(0.5f);
        // 31 frames at 60 a second are 0.517 seconds, in which the particle rises 51.7.
        stage.Step(31);
        var quad = Quad(emitter.particles[0]);
        AssertNear(new Vector2(0, 51.7f), Centre(emitter.particles[0]));
        // In that time it turns 186 degrees, so the corner that began at (-25, -25) from the
        // centre is near (25, 25). The 6 degrees past the half turn shift it by about 3.7, hence
        // the tolerance of 4.
        Assert.InRange(Vector2.Distance(quad[0].Position, new Vector2(25, 76.7f)), 0, 4);
        Assert.Equal(Color.FromBytes(255, 255, 255, 128), quad[0].Color);
    }

    /// <summary>
    /// The last particle in the list sits at the start of the edge and the third from last two
    /// eighths further on: 90 degrees round the circle, 150 of the rectangle's perimeter of 600, or
    /// 50 of the line's 200.
    /// </summary>
    [Theory]
    [InlineData("Circle", 0, 50, -50, 0)]
    [InlineData("Rectangle", 100, 0, 0, 50)]
    [InlineData("Line", -100, 0, -50, 0)]
    public void AUniformBurstIsSpacedEvenlyAlongTheEdge(string shape, float x0, float y0, float x2, float y2)
    {
        using var stage = new Stage();
        var emitter = Burst(stage, 8, $"""shape="{shape}" spreadType="Uniform" emitOnSurface="false" startSpeed="0" """);
        stage.Step();
        AssertNear(new Vector2(x0, y0), Centre(emitter.particles[^1]));
        AssertNear(new Vector2(x2, y2), Centre(emitter.particles[^3]));
    }

    [Fact]
    public void WorldParticlesStayBehindWhenTheEmitterFollowsItsTarget()
    {
        using var stage = new Stage();
        var emitter = Burst(stage, 1, """shape="Point" space="World" startSpeed="0" """);
        var target = new Node("coin", emitter.Node.Parent);
        emitter.SetFollowTarget(target);
        stage.Step();
        target.AnchoredPosition = new Vector2(120, 0);
        stage.Step(2);
        AssertNear(target.AnchoredPosition, emitter.Node.AnchoredPosition);
        // The quad is relative to the emitter, which moved 120 to the right, so a particle that
        // stayed in the world appears at -120.
        AssertNear(new Vector2(-120, 0), Centre(emitter.particles[0]));
    }

    [Fact]
    public void AGroupPlaysPausesAndStopsAsOne()
    {
        using var stage = new Stage();
        var group = stage.Build("""
            <Node><Zo_UIParticleRenderer playMode="None"/><Node name="child"><Zo_UIParticleRenderer playMode="None"/></Node></Node>
            """).GetComponentsInChildren<Zo_UIParticleRenderer>();
        var (root, child) = (group[0], group[1]);
        child.Play();
        stage.Run(0.5);
        child.Pause();
        // Copies the ages, so that the later comparison is with the values at the pause and not
        // with live ones.
        var ages = root.particles.ConvertAll(particle => particle.RealLifeTime);
        // A resize during the pause must not disturb the particles either.
        root.Node.SetWidth(300);
        stage.Run(2);
        root.Play();
        Assert.NotEmpty(ages);
        Assert.Equal(ages, root.particles.ConvertAll(particle => particle.RealLifeTime));
        Assert.Equal(0, root.time);

        // Stopping while playing lets living particles finish, so half a second later the group
        // still plays; stopping from a pause clears it at once.
        root.Stop();
        stage.Run(0.5);
        Assert.All(group, emitter => Assert.True(emitter.isPlaying && emitter.particles.Count > 0));
        root.Pause();
        root.Stop();
        Assert.All(group, emitter => Assert.True(emitter.isStopped && emitter.particles.Count == 0));
    }

    /// <summary>
    /// The rate is 0, so the burst is the sole source of particles; settings is pasted in as
    /// further attributes.
    /// </summary>
    private static Zo_UIParticleRenderer Burst(Stage stage, int count, string settings) => stage.Build($"""
        <Node><Canvas/><Node name="fx" size="200 100">
          <Zo_UIParticleRenderer rate="0" {settings}><Burst count="{count}"/></Zo_UIParticleRenderer>
        </Node></Node>
        """).GetComponentInChildren<Zo_UIParticleRenderer>()!;

    private static Mesh Quad(Zo_UIParticle particle)
    {
        var mesh = new Mesh();
        particle.Render(mesh);
        return mesh;
    }

    /// <summary>
    /// Vertices 0 and 2 are opposite corners, so their midpoint is the centre however the quad is
    /// turned.
    /// </summary>
    private static Vector2 Centre(Zo_UIParticle particle) => (Quad(particle)[0].Position + Quad(particle)[2].Position) / 2;

    private static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.1, $"{actual}");
}
