using Quollvane.Protocol;

namespace Quollvane.Tests.Support;

/// <summary>Takes a device on a <see cref="TestServer"/> through the platform's steps, each to its end.</summary>
public static class OnlineSteps
{
    private const float Patience = 20f;

    extension(HeadlessDevice device)
    {
        /// <summary>Makes the static classes speak for this device and asks them something.</summary>
        public T Ask<T>(Func<T> question)
        {
            device.Device.MakeCurrent();
            return question();
        }

        public void Do(Action action)
        {
            device.Device.MakeCurrent();
            action();
        }

        /// <summary>Runs until something holds on this device, and fails if it never does.</summary>
        public void WaitFor(
            Func<bool> condition,
            float seconds = Patience,
            [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
        )
        {
            if (!device.RunUntil(condition, seconds))
                throw new TimeoutException($"Still not true after {seconds} s: {what}");
        }

        /// <summary>Makes a request and runs until it is answered.</summary>
        public T Await<T>(Action<Action<T>> request)
        {
            List<T> answers = [];
            device.Do(() => request(answers.Add));
            device.WaitFor(() => answers.Count > 0);
            return answers[0];
        }

        public AccountInfo LogIn(string? name = null)
        {
            var account = device.Await<AccountInfo?>(done => Account.LogIn(null, done));
            return (name is null ? account : device.Await<AccountInfo?>(done => Account.Rename(name, done)))
                ?? throw new InvalidOperationException("The login or the name was refused.");
        }

        public void Befriend(HeadlessDevice other)
        {
            var (mine, theirs) = (device.Ask(() => Account.PlayerId), other.Ask(() => Account.PlayerId));
            device.Await<FriendRecord[]?>(done => Account.SendFriendRequest(theirs, done));
            other.Await<FriendRecord[]?>(done => Account.AcceptFriendRequest(mine, done));
        }

        /// <summary>Logs in if need be, and connects.</summary>
        public void EnterLobby(string gameVersion = "1")
        {
            if (!device.Ask(() => Account.IsLoggedIn))
                device.LogIn();
            Lobby.Connect(gameVersion);
            device.WaitFor(() => Lobby.State == ConnectionState.InLobby);
        }

        /// <summary>Enters the lobby if need be and makes a request to create or join. Null when it got in.</summary>
        public JoinFailure? TryRoom(Action request)
        {
            if (device.Ask(() => Lobby.State) != ConnectionState.InLobby)
                device.EnterLobby();
            JoinFailure? failure = null;
            void Note(JoinFailure reason) => failure = reason;
            Lobby.JoinFailed += Note;
            request();
            device.WaitFor(() => Room.IsJoined || failure is not null);
            Lobby.JoinFailed -= Note;
            return failure;
        }
    }
}
