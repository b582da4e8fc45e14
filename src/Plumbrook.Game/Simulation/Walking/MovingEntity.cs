using System.Collections;

namespace Plumbrook.Simulation;

/// <summary>Anyone who walks the road: a walk asks for a path, follows it tile by tile and glides onto the last one.</summary>
public abstract class MovingEntity : PoolableMono
{
    private const float SamePoint = 1e-5f;
    private const float StraightUp = 0.1f;

    public List<BlockItem> myBlockList = [];
    public BlockItem? currentBlock;
    public BlockItem? destBlock;
    public int currentBlockIndex;
    public int totalBlockIndex;
    public bool isBack;
    public float moveSpeed;
    public Vector3 moveDir;
    public Action? arriveAction;
    public Action? movingAction;
    public float currentCheckDistance;
    public bool isCat;
    public bool movable = true;
    public Routine? movingCoroutine;

    protected MovingEntity() => isCat = this is Cat;

    public override void Resetting() => ResetMoveData();

    public virtual void InitMoveData(BlockItem start) => currentBlock = start;

    public abstract void SetMoveData();

    public virtual void ArriveNextBlock() { }

    /// <summary>Walks to <paramref name="dest"/>; a walk already under way keeps its own callbacks and only changes its goal.</summary>
    public void Move(Action arriveAction, BlockItem? dest, Action movingAction)
    {
        // A seat or counter off the road has no tile; the maps' check forbids it, and a character must not hang on it.
        if (dest == null)
        {
            Log.Error($"{Node.Name}: no road tile to walk to");
            arriveAction();
            return;
        }
        if (movingCoroutine != null)
        {
            Log.Debug("뭐지 왜 이동중이지?");
            StopRoutine(movingCoroutine);
            movingCoroutine = null;
        }
        else
        {
            this.arriveAction = arriveAction;
            this.movingAction = movingAction;
        }
        destBlock = dest;
        movingCoroutine = StartRoutine(MoveCo());
    }

    public void ResetMoveData()
    {
        if (movingCoroutine != null)
        {
            StopRoutine(movingCoroutine);
            movingCoroutine = null;
        }
        myBlockList.Clear();
    }

    public BlockItem? GetCurrentBlock() => currentBlock;

    public bool CheckWayPoint()
    {
        currentCheckDistance = moveSpeed * Time.DeltaTime;
        var waypoint = myBlockList[currentBlockIndex].blockPosition;
        return Vector3.DistanceSquared(Node.Position, waypoint) <= currentCheckDistance * currentCheckDistance;
    }

    /// <summary>Only a step straight up the screen turns the back to the viewer.</summary>
    public bool CheckBack()
    {
        if (currentBlockIndex >= totalBlockIndex)
            return false;
        var next = myBlockList[currentBlockIndex].blockPosition;
        var here = Node.Position;
        return MathF.Abs(next.X - here.X) < StraightUp && next.Y > here.Y;
    }

    public Vector3 GetNextBlockDir()
    {
        if (currentBlockIndex >= totalBlockIndex)
        {
            Node.Position = myBlockList[^1].blockPosition;
            return Vector3.Zero;
        }
        return DirectionTo(myBlockList[currentBlockIndex].blockPosition);
    }

    private IEnumerator MoveCo()
    {
        FindPath(myBlockList);
        currentBlockIndex = 0;
        totalBlockIndex = myBlockList.Count;
        while (currentBlockIndex < totalBlockIndex)
        {
            movingAction?.Invoke();
            if (CheckWayPoint())
                ReachWayPoint();
            if (currentBlockIndex >= totalBlockIndex)
            {
                yield return Glide();
                break;
            }
            moveDir = DirectionTo(myBlockList[currentBlockIndex].blockPosition);
            Node.Position += moveDir * (Movable * moveSpeed * Time.DeltaTime * SpeedRate());
            yield return null;
        }
        Arrive();
        yield return null;
    }

    // The walker's own list is filled again, so that a busy floor's walks allocate no paths.
    private void FindPath(List<BlockItem> path)
    {
        path.Clear();
        if (destBlock == null)
            return;
        if (currentBlock == null)
            path.Add(destBlock);
        else
            AStarManager.PathFinding(currentBlock, destBlock, this is Guest, path);
    }

    private void ReachWayPoint()
    {
        currentBlockIndex++;
        currentBlock = myBlockList[Math.Clamp(currentBlockIndex, 0, totalBlockIndex - 1)];
        isBack = CheckBack();
        ArriveNextBlock();
    }

    // Eases onto the last tile over the time of the frame that reached it, so the walker never overshoots.
    private IEnumerator Glide()
    {
        float smoothTime = moveSpeed > 0 ? currentCheckDistance / moveSpeed : 0;
        float elapsedTime = 0;
        var startPosition = Node.Position;
        var last = myBlockList[^1].blockPosition;
        moveDir = Vector3.Zero;
        while (elapsedTime < smoothTime)
        {
            Node.Position = Vector3.Lerp(startPosition, last, Math.Clamp(elapsedTime / smoothTime, 0, 1));
            elapsedTime += Time.DeltaTime * Movable;
            yield return null;
        }
        Node.Position = last;
        yield return null;
    }

    private void Arrive()
    {
        if (myBlockList.Count > 0)
            currentBlock = myBlockList[^1];
        myBlockList.Clear();
        movingCoroutine = null;
        arriveAction?.Invoke();
    }

    private float Movable => movable ? 1 : 0;

    private float SpeedRate() =>
        isCat ? EfficientSystem.Instance.GetCatsMoveSpeedRate() : EfficientSystem.Instance.GetGuestsMoveSpeedRate();

    private Vector3 DirectionTo(Vector3 target)
    {
        var delta = target - Node.Position;
        return delta.Length() <= SamePoint ? Vector3.Zero : Vector3.Normalize(delta);
    }
}
