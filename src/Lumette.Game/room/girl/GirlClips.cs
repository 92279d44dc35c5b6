/*
 * Builds the girl's clips from curves that turn her bones, fade her face slots and stretch her
 * body. AddAll registers them on the skeleton, whose bones and slots must already exist. Each clip
 * passes through Face, so each one sets the eyes and mouth itself rather than keeping what the
 * last clip left; a new clip should do the same.
 */
using static Lumette.Game.Room.GirlLayout;

namespace Lumette.Game.Room;

/// <summary>The girl's five animations.</summary>
public sealed class GirlClips(Skeleton girl)
{
    /// <summary>
    /// A whole number of each swing's periods, so that the loop closes without a jump. A period of
    /// 4 gives nine keys from 0 to 16 seconds, and the last is back at the first value; a period of
    /// 8 gives five.
    /// </summary>
    private const float IdleSeconds = 16;
    /// <summary>
    /// The sleeping clips last one breath: at 4 seconds the swing's third key is back at its start.
    /// </summary>
    private const float BreathSeconds = 4;
    private const float WaveAt = 6;

    private static readonly Curve Never = new((0, 0));
    private static readonly Curve Always = new((0, 1));

    public void AddAll() => girl
        .Add(Idle())
        .Add(Asleep(CharacterController.sleeping, tilt: -5))
        .Add(Asleep(CharacterController.sleeping2, tilt: 8))
        .Add(Waving(Face(new(CharacterController.waving_hand, CharacterController.WaveSeconds), Never, Never), 0))
        .Add(Eat());

    /// <summary>To and fro between two values for as long as a clip lasts.</summary>
    private static Curve Swing(float from, float to, float period, float seconds = IdleSeconds) =>
        new([.. Enumerable.Range(0, (int)(2 * seconds / period) + 1).Select(i => (i * period / 2, i % 2 == 0 ? from : to))]);

    /// <summary>1 for a moment at each of the times, and otherwise 0.</summary>
    private static Curve Moments(float length, params float[] times) =>
        new([.. times.SelectMany(at => new[] { (at, 0f), (at + 0.04f, 1), (at + length, 1), (at + length + 0.04f, 0) })]);

    // She breathes, blinks, looks about, and now and then waves to the player.
    private Clip Idle() =>
        Waving(Face(new(CharacterController.idle, IdleSeconds, loops: true), Moments(0.12f, 2, 5, 9.5f, 9.85f, 13), Never), WaveAt)
            .Track(Swing(1, 1.006f, BreathSeconds), Breathe)
            .Turn(girl.Bone(Body), Swing(-0.35f, 0.35f, 8))
            .Turn(girl.Bone(LeftArm), Swing(0, -5, BreathSeconds))
            .Turn(girl.Bone(LeftHand), Swing(0, 5, BreathSeconds));

    /// <summary>
    /// The wave takes two seconds from the given time, which is all of WaveSeconds when that time
    /// is 0. In the idle clip it runs from 6 to 8 seconds, after a slight lean that peaks at 3.
    /// </summary>
    private Clip Waving(Clip clip, float at) => clip
        .Turn(girl.Bone(Head), new((0, 0), (at / 2, 2.5f), (at, 0), (at + 0.5f, -5), (at + 1.5f, -5), (at + 2, 0)))
        .Turn(girl.Bone(RightArm), new(
            (0, 0), (at / 2, 5), (at, 0), (at + 0.45f, 140), (at + 0.7f, 118), (at + 0.95f, 140), (at + 1.2f, 118),
            (at + 1.45f, 138), (at + 2, 0)))
        .Turn(girl.Bone(RightHand), new(
            (at, 0), (at + 0.3f, -18), (at + 0.55f, 8), (at + 0.8f, -24), (at + 1.05f, 8), (at + 1.3f, -24),
            (at + 1.55f, 6), (at + 2, 0)));

    /// <summary>
    /// The head rocks between the tilt and four fifths of it, such as 8 and 6.4 degrees.
    /// </summary>
    private Clip Asleep(string name, float tilt) => Face(new(name, BreathSeconds, loops: true), Always, Never)
        .Track(Swing(1, 1.008f, BreathSeconds), Breathe)
        .Turn(girl.Bone(Head), Swing(tilt, tilt * 0.8f, BreathSeconds));

    /// <summary>
    /// The hand is up from 0.35 to 1 second. The last of the four bites starts at 0.9 and is over
    /// by 1.08, and the eyes are open again by 1.24, all before the clip ends at 1.4.
    /// </summary>
    private Clip Eat() =>
        Face(new(CharacterController.eat, CharacterController.EatSeconds), Moments(0.8f, 0.4f), Moments(0.14f, 0, 0.3f, 0.6f, 0.9f))
            .Turn(girl.Bone(RightArm), new((0, 0), (0.35f, -172), (1, -168), (CharacterController.EatSeconds, 0)))
            .Turn(girl.Bone(Head), new((0, 0), (0.4f, 4), (0.7f, -3), (1, 4), (CharacterController.EatSeconds, 0)));

    private Clip Face(Clip clip, Curve eyesShut, Curve mouthOpen) => clip
        .Fade(girl.Slot("mouth"), mouthOpen)
        .Track(eyesShut, shut =>
        {
            girl.Slot("eyelids").Faded(shut);
            // The lashes fade out as the lids fade in.
            girl.Slot("lashes").Faded(1 - shut);
        });

    /// <summary>
    /// The Body bone lies between her feet, so she stretches upwards from the floor and takes her
    /// head and arms along.
    /// </summary>
    private void Breathe(float height) => girl.Bone(Body).LocalScale = new(1, height, 1);
}
