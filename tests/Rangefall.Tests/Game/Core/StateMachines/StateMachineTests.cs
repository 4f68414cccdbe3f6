/*
 * Follows AbstractStateMachine through a written trace of its calls. Machine wires two Recorder
 * states together, and each Recorder appends to Machine.Calls: +Name on start, the bare name on
 * update and -Name on end. The tests drive the frames by hand and compare the joined trace, so
 * both the calls and their order count.
 */
using Quenta.Rangefall.Game.Core.StateMachines;

namespace Quenta.Rangefall.Tests.Game.Core.StateMachines;

public class StateMachineTests
{
    private enum Phase
    {
        Idle,
        Attack,
        Flee,
    }

    [Fact]
    public void The_first_transition_that_fires_wins_and_a_finish_leads_on_only_while_the_machine_runs() =>
        Sandbox.Bare(static game =>
        {
            var machine = World.Add(new SceneObject("Enemy")).Add(new Machine());
            game.Step();
            machine.StartMachine();
            // The first frame updates Idle and at once moves on to Attack; the second updates
            // Attack, which has no each-frame way out.
            game.Step(2);
            machine.Attack.InvokeOnFinished();
            game.Step();
            machine.StopMachine();
            // StopMachine has already ended Attack, so this finish must not start Idle again and
            // the trace closes with -Attack.
            machine.Attack.InvokeOnFinished();
            game.Step();

            Assert.Equal(
                "+Idle Idle -Idle +Attack Attack -Attack +Idle Idle -Idle +Attack -Attack",
                string.Join(' ', machine.Calls)
            );
        });

    [Fact]
    public void A_state_that_stops_its_machine_ends_once_and_starts_no_other() =>
        Sandbox.Bare(static game =>
        {
            var machine = World.Add(new SceneObject("Enemy")).Add(new Machine());
            machine.Idle.Updated = machine.StopMachine;
            machine.StartMachine();
            game.Step(2);

            Assert.Equal("+Idle Idle -Idle", string.Join(' ', machine.Calls));
        });

    private sealed class Machine : AbstractStateMachine<Phase>
    {
        public Machine()
        {
            (Idle, Attack) = (new Recorder(this, Phase.Idle), new Recorder(this, Phase.Attack));
            // Transitions are tried in the order given: null means stay, so the second one fires
            // and Flee, for which no state is added, is not reached.
            AddState(
                Phase.Idle,
                Idle,
                StateTransition<Phase>.EachFrame(() => null),
                StateTransition<Phase>.EachFrame(() => Phase.Attack),
                StateTransition<Phase>.EachFrame(() => Phase.Flee)
            );
            AddState(Phase.Attack, Attack, StateTransition<Phase>.OnFinish(() => Phase.Idle));
        }

        public List<string> Calls { get; } = [];
        public Recorder Idle { get; }
        public Recorder Attack { get; }
    }

    private sealed class Recorder(Machine machine, Phase phase) : StateBehavior<Machine>(machine)
    {
        public Action? Updated { get; set; }

        public override void OnStart() => Target.Calls.Add($"+{phase}");

        public override void OnEnd() => Target.Calls.Add($"-{phase}");

        public override void OnUpdate()
        {
            Target.Calls.Add($"{phase}");
            // Runs after the entry is written, so a machine stopped from here still shows the
            // update before its end.
            Updated?.Invoke();
        }
    }
}
