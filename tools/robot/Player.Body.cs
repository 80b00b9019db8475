namespace Cordon.Tools;

// Looking and walking, by drags and keys.
public sealed partial class Player
{
    private const float PixelsPerDegree = 5;
    private const float CloseEnoughDegrees = 0.5f;
    private const float CloseEnoughMetres = 0.25f;
    private const double SecondsUntilStuck = 1.5;
    private const double SidestepSeconds = 0.3;

    /// <summary>Beside the table: in reach of the tools, and near enough to the checkpoint for the scanner.</summary>
    private static Vector3 Post => StationLayout.MovePoint.Center with { Y = 0 };

    public Transform Eye => field ??= Camera.Main!.Transform;

    public Player LookAt(Vector3 target) => Await(() => TurnToward(target), $"the view to turn to {target}");

    /// <summary>Walks straight to a place on the floor, or until something takes the player's mind off it.</summary>
    public Player WalkTo(Vector3 place, Func<bool>? isDiverted = null)
    {
        var lastLook = (Place: Eye.Position, Time: Time.Game);
        int detours = 0;
        Await(HasArrived, $"the walk to {place} to end");
        return Release(Key.W);

        bool HasArrived()
        {
            var target = place with { Y = Eye.Position.Y };
            if (Vector3.Distance(Eye.Position, target) < CloseEnoughMetres || isDiverted?.Invoke() == true)
                return true;

            // Standing still for each turn keeps the path straight.
            bool isFacing = Math.Abs(TurnTo(target).X) < 10;
            Input.QueueKey(Key.W, down: isFacing);
            if (!isFacing)
                TurnToward(target);

            if (Time.Game > lastLook.Time + SecondsUntilStuck)
            {
                // Sidesteps to either hand in turn, further each time, get round any piece of furniture.
                if (Vector3.Distance(Eye.Position, lastLook.Place) < CloseEnoughMetres)
                    Release(Key.W).Hold(++detours % 2 == 0 ? Key.A : Key.D, detours * SidestepSeconds);

                lastLook = (Eye.Position, Time.Game);
            }

            return false;
        }
    }

    /// <summary>Walks round the table, before it or behind it, to where people are examined from.</summary>
    public Player WalkToPost(Func<bool>? isDiverted = null)
    {
        const float Berth = 1.1f;
        const float ClearHalfWidth = 2;
        var (here, table) = (Eye.Position with { Y = 0 }, StationLayout.Table.Center);
        if (Vector3.Distance(here, Post) < 2 * CloseEnoughMetres)
            return this;

        float lane = table.Z + (here.Z < table.Z ? -Berth : Berth);
        var laneEntry = new Vector3(Math.Clamp(here.X, -ClearHalfWidth, ClearHalfWidth), 0, lane);
        return WalkTo(laneEntry, isDiverted).WalkTo(Post with { Z = lane }, isDiverted).WalkTo(Post, isDiverted);
    }

    /// <summary>The degrees to the right and up from the middle of the view to a point.</summary>
    private Vector2 TurnTo(Vector3 target)
    {
        var (wanted, facing) = (target - Eye.Position, Eye.Forward);
        float right = Rotations.Difference(Rotations.YawOf(Eye.Right) - 90, Rotations.YawOf(wanted));
        return new Vector2(right, Rotations.PitchOf(facing) - Rotations.PitchOf(wanted));
    }

    /// <summary>Drags the view toward a point. True when it was there already.</summary>
    internal bool TurnToward(Vector3 target)
    {
        var turn = TurnTo(target);
        if (turn.Length() < CloseEnoughDegrees)
            return true;

        if (Pointers.ReachOf(Hud.SceneObject.FindInChildren<RotateAreaInput>()!.SceneObject) is { } grip)
            Drag(grip, turn * PixelsPerDegree);

        return false;
    }
}
