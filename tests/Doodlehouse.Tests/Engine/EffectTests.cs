/*
 * Checks particle effects built from small JSON templates: how many particles are born, where they
 * fly, what attachments may do to them and how faulty templates are reported. Start and Template
 * wrap the fields of a single emitter into a whole template, so a test spells out just the fields
 * it is about. The tests that run effects do so inside Play.Fresh and advance them by waiting in
 * game time.
 */
using System.Text.Json;

namespace Doodlehouse.Tests.Engine;

public class EffectTests
{
    /// <summary>
    /// At 0.5 seconds the delay has left only 0.25 of the effect's own time, so the second burst is
    /// still to come; at 3 seconds both have fired, 3 + 4. The looping burst has fired at 0, 1 and
    /// 2 seconds by 2.5, which makes 6. A life of 5 seconds keeps the early particles in the count.
    /// </summary>
    [Theory]
    [InlineData(""" "burst": [[0, 3], [0.5, 4]], "delay": 0.25 """, 0.5, 3)]
    [InlineData(""" "burst": [[0, 3], [0.5, 4]], "delay": 0.25 """, 3, 7)]
    [InlineData(""" "burst": 2, "loop": true """, 2.5, 6)]
    [InlineData(""" "rate": 10, "duration": 0.55 """, 3, 5)]
    [InlineData(""" "rate": 1000, "max": 20 """, 3, 20)]
    public void ParticlesAreBornInBurstsAndAtARate(string emission, double seconds, int count) =>
        Play.Fresh(game =>
        {
            var effect = Start($""" "life": 5, {emission} """);

            game.Wait(seconds);
            Assert.Equal(count, effect.Emitters[0].Particles.Length);

            effect.Stop();
            // The youngest particle may have its whole life of 5 seconds ahead of it, so the wait
            // is slightly longer.
            game.WaitUntil(() => !effect.IsAlive, seconds: 5.1);
        });

    [Theory]
    [InlineData("false", 400)]
    [InlineData("true", 200)]
    public void ParticlesFlyInEffectUnitsAndFollowTheHolderUnlessInWorldSpace(string world, int x) =>
        Play.Fresh(game =>
        {
            // After one second the particle is 1 unit along, by its speed, and 1 unit down, by
            // half of gravity 2. A unit is drawn as 100 pixels, so it shows at 300 + 100 when it
            // follows the moved holder, and at 100 + 100 when it stays in world space.
            var effect = Start($""" "burst": 1, "life": 5, "angle": 0, "speed": 1, "gravity": 2, "world": {world} """);
            effect.Placement = Matrix3x2.CreateTranslation(100, 100);
            effect.Emitters[0].StartColor = new Color(0, 0, 1);

            game.Wait(1);
            effect.Placement = Matrix3x2.CreateTranslation(300, 100);
            using var picture = new RenderTexture(500, 300);
            picture.Draw(canvas => effect.Draw(canvas, 1));

            Assert.Equal("#0000FF", picture.GetPixel(x, 200).ToHex());
        });

    [Fact]
    public void AnAttachmentGetsItsValuesAndTheLastWordOnEveryParticle() =>
        Play.Fresh(game =>
        {
            EffectAttachment.Register("Wall", () => new Wall());
            // Wall reads its curve at 0.75, halfway between 2 and 4, and so stands at 3. Without
            // it the particles would have flown 9 × 0.5 = 4.5 units.
            var effect = Start(
                """ "burst": 5, "angle": 0, "speed": 9, "attachments": { "Wall": [[0.5, 2], [1, 4]] } """
            );

            game.Wait(0.5);

            Assert.NotNull(effect.Find<Wall>());
            Assert.Equal(
                [3, 3, 3, 3, 3],
                effect.Emitters[0].Particles.ToArray().Select(particle => particle.Position.X)
            );
        });

    /// <summary>
    /// Both bursts take random directions in a fresh game, so their positions match only if the
    /// rehearsal leaves the game's chance untouched.
    /// </summary>
    [Fact]
    public void ARehearsalRunsTheAttachmentsUnseenAndLeavesLaterEffectsAsTheyWouldBe()
    {
        var (plain, rehearsed, steps) = ("", "", 0);
        Play.Fresh(game => plain = Burst(game));
        Play.Fresh(game =>
        {
            EffectAttachment.Register("Wall", () => new Wall());
            Effect.Rehearse(Template(""" "burst": 5, "speed": 9, "attachments": { "Wall": [[0, 2], [1, 2]] } """));
            steps = Wall.Steps;
            Assert.False(Effect.AnyPlaying);
            rehearsed = Burst(game);
        });

        Assert.True(steps > 0);
        Assert.Equal(plain, rehearsed);
    }

    [Theory]
    [InlineData(""" "sped": 1 """, "sped")]
    [InlineData(""" "color": "#12" """, "color")]
    [InlineData(""" "size": [1] """, "size")]
    [InlineData(""" "loop": true, "duration": 0 """, "duration")]
    public void AFaultyTemplateNamesItsField(string fields, string named) =>
        Assert.Contains($"\"{named}\"", Assert.Throws<InvalidDataException>(() => Start(fields)).Message);

    private static Effect Start(string fields) => Template(fields).Instantiate();

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and only the doubled ones insert the
    /// fields.
    /// </summary>
    private static EffectTemplate Template(string fields) =>
        EffectTemplate.Parse("test", $$"""{ "emitters": [{ {{fields}} }] }""")!;

    /// <summary>Where the particles of a burst in random directions are after a while.</summary>
    private static string Burst(HeadlessGame game)
    {
        var effect = Start(""" "burst": 5, "speed": 3, "life": 5 """);
        game.Wait(0.5);
        return string.Join(" ", effect.Emitters[0].Particles.ToArray().Select(particle => particle.Position));
    }

    /// <summary>
    /// Holds particles back at a line x, which it reads from the template when it is attached.
    /// </summary>
    private sealed class Wall : EffectAttachment
    {
        private float _x;

        public static int Steps { get; private set; }

        protected override void OnAttached(JsonElement settings) => _x = Curve.Parse(settings).Evaluate(0.75f);

        protected internal override void OnStep(float seconds)
        {
            Steps++;
            // Particles are taken by reference so that the new position reaches the emitter's own
            // storage.
            foreach (ref var particle in Emitter.Particles)
                particle.Position.X = Math.Min(particle.Position.X, _x);
        }
    }
}
