/*
 * Spreads a turn or a shift over frames by running Steps as a routine, which hands the pose an
 * equal share each frame. The public shortcuts choose the number of frames and whether the motion
 * ends; Rotate and Translate log and start it. Length is counted in frames, so a motion takes
 * longer at a lower frame rate.
 */
using System.Runtime.CompilerServices;

namespace Tamberin.Puzzles;

/// <summary>Turns or moves its object along its own axes, by equal steps over so many frames. Motions that run together add up.</summary>
public sealed class Animate3dGeneric : Component
{
    private const int Fast = GameConst.ANIM3D_FAST, Normal = GameConst.ANIM3D_NORMAL, Slow = GameConst.ANIM3D_SLOW;

    private Routine? routine;

    public void RotateFast(float x, float y, float z, Action? done = null) => Rotate(Fast, x, y, z, done, endless: false);

    public void RotateNormal(float x, float y, float z, Action? done = null) => Rotate(Normal, x, y, z, done, endless: false);

    public void RotateSlow(float x, float y, float z, Action? done = null) => Rotate(Slow, x, y, z, done, endless: false);

    public void RotateFalseInfiniteLoop(float x, float y, float z, Action? done = null) => Rotate(Fast, x, y, z, done, endless: true);

    public void RotateNormalInfiniteLoop(float x, float y, float z, Action? done = null) => Rotate(Normal, x, y, z, done, endless: true);

    public void RotateSlowInfiniteLoop(float x, float y, float z, Action? done = null) => Rotate(Slow, x, y, z, done, endless: true);

    public void TranslateFast(float x, float y, float z, Action? done = null) => Translate(Fast, new(x, y, z), done);

    public void TranslateNormal(float x, float y, float z, Action? done = null) => Translate(Normal, new(x, y, z), done);

    public void TranslateSlow(float x, float y, float z, Action? done = null) => Translate(Slow, new(x, y, z), done);

    /// <summary>
    /// The compiler fills entry with the calling method's name, such as RotateFast, so the log
    /// tells which shortcut was used.
    /// </summary>
    public void Rotate(int frames, float x, float y, float z, Action? done, bool endless, [CallerMemberName] string entry = "")
    {
        MyLog.Log($"{entry} {Name}");
        if (routine != null)
            MyLog.LogError($"{Name}: a rotation is already running");
        routine = StartRoutine(Steps(Owner.Pose.Rotate, frames, new(x, y, z), done, endless));
    }

    /// <summary>Stops the rotation that was started last.</summary>
    public void StopRotate()
    {
        routine?.Stop();
        routine = null;
    }

    private static IEnumerator<Wait> Steps(Action<Vector3> step, int frames, Vector3 by, Action? done, bool endless)
    {
        for (var frame = 0; endless || frame < frames; frame++)
        {
            // 80 degrees in 40 frames gives 2 a frame, and an endless turn keeps that pace. Each
            // step turns about the axes as they then stand, so a turn about several axes ends
            // elsewhere than one Euler turn by the whole angles.
            step(by / frames);
            yield return Wait.EndOfFrame;
        }
        // Reached after the wait that follows the last step; an endless motion never gets here.
        done?.Invoke();
    }

    private void Translate(int frames, Vector3 by, Action? done, [CallerMemberName] string entry = "")
    {
        MyLog.Log($"{entry} {Name}");
        // The routine isn't kept, so StopRotate doesn't end a shift.
        StartRoutine(Steps(Owner.Pose.Translate, frames, by, done, endless: false));
    }
}
