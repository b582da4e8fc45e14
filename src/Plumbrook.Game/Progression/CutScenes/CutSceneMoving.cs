using System.Collections;

namespace Plumbrook.Progression;

/// <summary>
/// Walks a cut-scene character from tile to tile of the scene's road at an even pace, one step a frame, and settles
/// it exactly on the last tile. Positions are in the scene's own units, one per road tile.
/// </summary>
public abstract class CutSceneMoving : Component
{
    public const float DefaultSpeed = 1.5f;
    public const string AlreadyMoving = "현재 이동중입니다.";

    private const float NoDistance = 1e-5f;
    private const float SameColumn = 0.1f;

    public List<BlockItem> myBlockList = [];
    public BlockItem? currentBlock;
    public BlockItem? destBlock;
    public int currentBlockIndex;
    public int totalBlockIndex;

    /// <summary>The next waypoint lies straight above: the character walks away from the viewer.</summary>
    public bool isBack;
    public float moveSpeed = DefaultSpeed;
    public float checkDistance;
    public Vector2 moveDir;
    public Action? arriveAction;
    public Action? movingAction;
    public Routine? movingRoutine;

    /// <summary>Where the character stands, in scene units.</summary>
    public abstract Vector2 Position { get; set; }

    public bool IsMoving => movingRoutine != null;

    public void Init(BlockItem block)
    {
        currentBlock = block;
        Position = Flat(block.blockPosition);
    }

    /// <summary>Starts the walk to <paramref name="destination"/>; refused while a walk is still going.</summary>
    public void Move(BlockItem destination, Action? arrive, Action? moving)
    {
        if (movingRoutine != null)
        {
            Log.Warning(AlreadyMoving);
            return;
        }
        arriveAction = arrive;
        movingAction = moving;
        destBlock = destination;
        movingRoutine = StartRoutine(Walk());
    }

    /// <summary>Stops a walk where the character stands.</summary>
    public void Over()
    {
        if (movingRoutine != null)
            StopRoutine(movingRoutine);
        movingRoutine = null;
        myBlockList.Clear();
    }

    public BlockItem? GetCurrentBlock() => currentBlock;

    private IEnumerator Walk()
    {
        myBlockList =
            currentBlock != null && destBlock != null ? CutSceneHandler.PathFinding(currentBlock, destBlock) : [];
        currentBlockIndex = 0;
        totalBlockIndex = myBlockList.Count;
        while (currentBlockIndex < totalBlockIndex)
        {
            movingAction?.Invoke();
            float step = Time.DeltaTime;
            checkDistance = moveSpeed * step;
            if (Vector2.DistanceSquared(Position, WaypointAt(currentBlockIndex)) <= checkDistance * checkDistance)
            {
                currentBlockIndex++;
                currentBlock = myBlockList[Math.Clamp(currentBlockIndex, 0, totalBlockIndex - 1)];
                var next = WaypointAt(currentBlockIndex);
                isBack = MathF.Abs(next.X - Position.X) < SameColumn && next.Y > Position.Y;
            }
            if (currentBlockIndex < totalBlockIndex)
            {
                var ahead = WaypointAt(currentBlockIndex) - Position;
                moveDir = ahead.Length() <= NoDistance ? Vector2.Zero : Vector2.Normalize(ahead);
                Position += moveDir * moveSpeed * step;
                yield return null;
                continue;
            }
            moveDir = Vector2.Zero;
            var from = Position;
            var last = WaypointAt(totalBlockIndex - 1);
            float settle = moveSpeed > 0 ? checkDistance / moveSpeed : 0;
            for (float elapsed = 0; elapsed < settle; )
            {
                elapsed += Time.DeltaTime;
                Position = Vector2.Lerp(from, last, Math.Clamp(elapsed / settle, 0, 1));
                yield return null;
            }
            Position = last;
            yield return null;
        }
        // A road with no way through leaves no path: the character is put where it was sent.
        currentBlock = myBlockList.Count > 0 ? myBlockList[^1] : destBlock;
        if (currentBlock != null)
            Position = Flat(currentBlock.blockPosition);
        myBlockList.Clear();
        movingRoutine = null;
        arriveAction?.Invoke();
        yield return null;
    }

    private Vector2 WaypointAt(int index) =>
        Flat(myBlockList[Math.Clamp(index, 0, Math.Max(0, myBlockList.Count - 1))].blockPosition);

    private static Vector2 Flat(Vector3 at) => new(at.X, at.Y);
}
