/*
 * Pins two engine rules for behaviours: a sequence started during creation resumes on the
 * following frame, and a component attached with Enabled already false gets no frame calls until
 * it is switched on. Each test puts a small private behaviour on a single object and reads back
 * what it recorded.
 */
using System.Collections;
using SunnyPark.Platform;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Animation;

public class EngineAdditionsTests
{
    private sealed class StartsInCreated : Behaviour
    {
        /// <summary>
        /// Starts at -1 so that a sequence which never resumes cannot match a real frame number.
        /// </summary>
        public int ResumedAtFrame = -1;

        protected override void OnCreated() => StartSequence(Next());

        private IEnumerator Next()
        {
            yield return null;
            ResumedAtFrame = Engine.Time.FrameCount;
        }
    }

    [Fact]
    public void A_created_step_can_start_a_sequence_that_resumes_the_next_frame()
    {
        StartsInCreated b = null!;
        var engine = TestEngine.WithScene(e => b = new SceneObject(e, "o").AddComponent<StartsInCreated>());
        // Read after the load but before any stepped frame, so it is the frame in which OnCreated
        // ran.
        int loadedAt = engine.Time.FrameCount;
        engine.Frames(2);
        Assert.Equal(0, engine.Exceptions());
        Assert.Equal(loadedAt + 1, b.ResumedAtFrame);
    }

    private sealed class Counter : Behaviour
    {
        public int Frames;

        protected override void OnFrame() => Frames++;
    }

    [Fact]
    public void A_component_switched_off_before_it_is_attached_starts_off()
    {
        Counter counter = null!;
        // The initialiser clears Enabled before AddComponent receives the instance, so the
        // component is off from the moment it is attached.
        var engine = TestEngine.WithScene(e => counter = new SceneObject(e, "o").AddComponent(new Counter { Enabled = false }));
        engine.Frames(2);
        Assert.False(counter.IsLive);
        Assert.Equal(0, counter.Frames);
        counter.Enabled = true;
        engine.Frames(2);
        // Only the two frames after switching on count; the two missed earlier are not made up.
        Assert.Equal(2, counter.Frames);
    }
}
