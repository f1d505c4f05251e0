namespace Gloomreach.Character.AI;

/// <summary>The state machine of every monster: it decides when the unit fights, and a behaviour beside it decides how.</summary>
public sealed class AIBehaviour : Component
{
    public AIState state;
    public required CharacterAnimationController animationController;
    public required WeaponControlSystem weaponControlSystem;
    public required NavigationAgent navMeshAgent;
    public float pathRecalculationTime = 1f;
    public float separationVectorBlendSpeed = 1f;
    public List<AISeparationAreaController> separationAreas = [];

    private readonly AISteering steering;
    private LifeHandler lifeHandler = null!;
    private float idleTimeOnStartFight;

    // Long past, so that a unit sent straight into a running fight does not wait.
    private float lastIdleTimeOnStartFight = float.NegativeInfinity;

    public AIBehaviour() => steering = new AISteering(this);

    /// <summary>The current state. Whichever way a living unit starts fighting, its agent comes on.</summary>
    public AIState State
    {
        get => state;
        set
        {
            state = value;
            if (value == AIState.Fighting && IsAlive)
            {
                navMeshAgent.Enabled = true;
            }
        }
    }

    public SceneObject? target { get; private set; }

    public RigidBody rbody { get; private set; } = null!;

    public DungeonRoomController? roomController { get; private set; }

    /// <summary>The direction in which the unit would like to go. It is advice only: the agent does the moving.</summary>
    public Vector3 moveDirection
    {
        get => steering.Direction;
        set => steering.Direction = value;
    }

    public bool IsAlive => lifeHandler.IsAlive;

    public void Stun(bool enable) => State = enable ? AIState.Stunned : AIState.Fighting;

    public void StunOnTakeTrapDamage() => StartRoutine(StunFor(SettingsManager.Instance.ai.trapDamageStunDuration));

    /// <summary>Sends a unit that was created during a fight after the hero.</summary>
    public void SetPlayerAsTargetManualy()
    {
        target = EnemyLookups.Hero;
        State = AIState.Targeted;
    }

    public void OnPlayerEnteringTheRoom(int roomIndex)
    {
        if (roomIndex == roomController?.ID)
        {
            target = EnemyLookups.Hero;
        }
    }

    protected override void OnCreate()
    {
        lifeHandler = Get<LifeHandler>();
        rbody = Get<RigidBody>();
        idleTimeOnStartFight = EnemyLookups.AIConfigOf(Get<UnitElement>().UnitType).idleTimeOnStartFight;
    }

    protected override void OnStart() => StartRoutine(JoinRoom());

    protected override void OnStep()
    {
        if (GameStatusKeeper.IsSessionPaused)
        {
            return;
        }

        if (GameStatusKeeper.SessionIsFinished && state != AIState.Dead)
        {
            // With the target kept, survivors would run on the spot behind the result popup.
            target = null;
            State = AIState.Patrol;
            return;
        }

        if (!IsAlive)
        {
            State = AIState.Dead;
            return;
        }

        switch (state)
        {
            case AIState.Patrol:
                LookForHero();
                break;
            case AIState.Targeted when Time.Now > lastIdleTimeOnStartFight + idleTimeOnStartFight:
                State = AIState.Fighting;
                break;
            case AIState.Fighting when target is null:
                target = HeroInRoom();
                break;
            case AIState.Stunned:
                moveDirection = Vector3.Zero;
                return;
            case AIState.Dead:
                return;
        }

        steering.Step();
    }

    private SceneObject? HeroInRoom() => EnemyLookups.IsHeroIn(roomController) ? EnemyLookups.Hero : null;

    private void LookForHero()
    {
        target = HeroInRoom();
        if (target is not null)
        {
            State = AIState.Targeted;
            lastIdleTimeOnStartFight = Time.Now;
        }
    }

    private IEnumerable<Wait> JoinRoom()
    {
        while (roomController is null)
        {
            roomController = EnemyLookups.FindRoomOf(Owner);
            yield return Wait.Frame;
        }

        Listen(DungeonManager.Instance.OnEnteredNewRoom, OnPlayerEnteringTheRoom);
    }

    private IEnumerable<Wait> StunFor(float seconds)
    {
        Stun(true);
        yield return Wait.Seconds(seconds);
        Stun(false);
    }
}
