/*
 * Makes a flat car sprite seem to turn corners. InitMoveData picks a model and builds its two turn
 * strips, ArriveNextBlock begins a turn on a diagonal leg that leaves a rotationStartPoint block,
 * and CarStep moves through the strip by distance driven, not by time. While rotating is set the
 * strip owns the sprite; rotEnding then holds the last frame until the next ArriveNextBlock, after
 * which SetCarSprite chooses a still again.
 */
namespace Plumbrook.Simulation;

/// <summary>A drive-through guest: a car that queues along the road, turning at the corners frame by frame.</summary>
public sealed class CarGuest : Guest
{
    private const float Near = 0.1f;
    private const float Flat = 0.0001f;
    private const float SpeedFactor = 1.5f;

    public SpriteRenderer? sr;
    public List<Sprite?> carSpriteList = [];
    public int carIndex;
    public int spriteCount = 4;
    public Sprite?[] rightToBack = new Sprite?[4];
    public Sprite?[] backToRight = new Sprite?[4];
    public Sprite? right;
    public Sprite? back;
    public bool rotating;
    public bool rotEnding;
    public Sprite?[] rotateSpr = [];
    public float moveDist;
    public float distToTarget;
    public float sprInterval;
    public Vector3 prevPos;

    /// <summary>
    /// An empty block list also gives 0, so the result is a valid index only when the list has
    /// blocks.
    /// </summary>
    public int CurrentBlockIndex => Math.Clamp(currentBlockIndex, 0, Math.Max(0, myBlockList.Count - 1));

    public override void Init(Node spawn)
    {
        base.Init(spawn);
        rotating = rotEnding = false;
        // A car from the pool drives off facing the way a new car does, not the way the last one parked.
        if (sr != null)
            sr.Sprite = back;
    }

    public override void InitMoveData(BlockItem start)
    {
        base.InitMoveData(start);
        sr ??= Node.GetComponentInChildren<SpriteRenderer>();
        if (sr != null)
            sr.SortingOrder = SUtil.GetSortingLayer(Node.Position.Y);
        // Each model takes spriteCount sprites in a row: 8 sprites make 2 models, and model 1
        // starts at sprite 4. The minimum of 1 lets an empty list yield model 0, whose sprites are
        // then all null.
        int models = Math.Max(1, carSpriteList.Count / spriteCount);
        carIndex = Chance.Range(0, models);
        Sprite? At(int i) => carSpriteList.ElementAtOrDefault(carIndex * spriteCount + i);
        back = At(0);
        right = At(1);
        // Both strips share the two middle frames; one is the other in reverse.
        rightToBack = [right, At(2), At(3), back];
        backToRight = [back, At(3), At(2), right];
        movingAction = CarStep;
        arriveAction = () => { };
    }

    public override void SetMoveData() => moveSpeed = GuestManager.Instance.GetMoveSpeed() * SpeedFactor;

    public override void GoHome()
    {
        base.GoHome();
        WalkOut();
    }

    public override void ArriveNextBlock()
    {
        // The index test comes first so that the block before the current one exists when it is
        // read.
        if (CurrentBlockIndex < 1 || !myBlockList[CurrentBlockIndex - 1].rotationStartPoint)
        {
            rotEnding = false;
            return;
        }
        var next = myBlockList[CurrentBlockIndex].blockPosition;
        var here = Node.Position;
        float dx = next.X - here.X;
        float dy = next.Y - here.Y;
        // Only a leg that differs by more than 0.1 on both axes is a corner; a straight one keeps
        // its still sprite.
        if (MathF.Abs(dx) > Near && MathF.Abs(dy) > Near)
            BeginTurn(dx, dy);
        rotEnding = false;
    }

    private void BeginTurn(float dx, float dy)
    {
        rotating = true;
        prevPos = Node.Position;
        moveDist = 0;
        // For dx 3 and dy -4 the distance is 5, and four frames give an interval of 0.25.
        distToTarget = new Vector2(dx, dy).Length();
        rotateSpr = dx > 0 && dy < 0 ? TurnDownRight() : backToRight;
        sprInterval = 1f / rotateSpr.Length;
    }

    // Heading down and to the right, the way the car came in decides which way round it turns.
    private Sprite?[] TurnDownRight()
    {
        // Looks two blocks back, or at the first block near the route's start, to find the
        // direction of approach. Sideways movement is tested first, so a diagonal approach counts
        // as sideways; no movement at all also gives rightToBack.
        var from = myBlockList[Math.Clamp(CurrentBlockIndex - 2, 0, myBlockList.Count - 1)].blockPosition;
        var approach = Node.Position - from;
        if (MathF.Abs(approach.X) > Flat)
            return rightToBack;
        return MathF.Abs(approach.Y) > Flat ? backToRight : rightToBack;
    }

    private void CarStep()
    {
        if (sr != null)
            sr.SortingOrder = SUtil.GetSortingLayer(Node.Position.Y);
        SetCarSprite();
        if (!rotating || sr == null)
            return;
        moveDist += Vector3.Distance(prevPos, Node.Position);
        prevPos = Node.Position;
        float t = distToTarget > 0 ? Math.Clamp(moveDist / distToTarget, 0, 1) : 1;
        int frame = 0;
        // With a distance of 5, 1.5 driven gives t = 0.3 and frame 1. The last frame shows once t
        // passes 0.75, so the turn ends before the car reaches the block.
        while (frame < rotateSpr.Length - 1 && t > (frame + 1) * sprInterval)
            frame++;
        sr.Sprite = rotateSpr[frame];
        if (frame == rotateSpr.Length - 1)
        {
            rotating = false;
            rotEnding = true;
        }
    }

    public void SetCarSprite()
    {
        if (rotating || rotEnding || sr == null || currentBlock == null)
            return;
        var target = currentBlock.blockPosition;
        var here = Node.Position;
        // Only two stills exist: mainly downward shows back, mainly rightward shows right, and a
        // tie counts as sideways. Heading up or left leaves the sprite as it was.
        if (MathF.Abs(target.Y - here.Y) > MathF.Abs(target.X - here.X))
        {
            if (!(target.Y > here.Y))
                sr.Sprite = back;
        }
        else if (target.X > here.X)
            sr.Sprite = right;
    }
}
