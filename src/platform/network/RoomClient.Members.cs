/*
 * Keeps the roster and brings this device onto the room's scene. Enter fills Members, and
 * HandleInRoom then follows who comes and goes. LoadScene on the master and Message.Scene from the
 * server both lead to Await, which forgets the views and starts a load; OnSceneBuilt completes it
 * by registering the scene's views and posting Arrived. In between hasArrived is false, which
 * holds back streams, events and shared spawns.
 */
using Quollvane.Protocol;

namespace Quollvane.Platform.Network;

// Who is in the room, and which scene it plays. A member takes part in the game's traffic only once it has
// that scene on its stage; the server then sends it what it missed.
public sealed partial class RoomClient
{
    private int sceneSerial;
    private SceneLoad? awaitedScene;
    private bool hasArrived;

    internal event Action? MembersChanged;
    internal event Action<RoomMember>? MemberArrived;

    internal RoomListing? Listing { get; private set; }
    internal RoomMember? Local { get; private set; }
    internal List<RoomMember> Members { get; } = [];

    internal RoomMember? FindMember(int id)
    {
        foreach (var member in Members)
            if (member.Id == id)
                return member;
        return null;
    }

    internal void LoadScene(string name)
    {
        if (Local is not { IsMaster: true })
            return;
        Post(message.Begin(Message.Scene).Count(sceneSerial + 1).Text(name));
        Await(sceneSerial + 1, name);
    }

    internal void Kick(int memberId)
    {
        if (Local is { IsMaster: true })
            Post(message.Begin(Message.Kick).Count(memberId));
    }

    private static RoomMember ReadMember(ref PacketReader reader, int localId)
    {
        var id = reader.Count(RoomProtocol.LastMemberId);
        return new(id, reader.Text(RoomProtocol.LongestName), id == RoomProtocol.MasterId, id == localId);
    }

    private void Enter(ref PacketReader reader)
    {
        var (listing, localId) = (RoomListing.Read(ref reader), reader.Count());
        List<RoomMember> present = [];
        for (var count = reader.Count(RoomProtocol.MostMembers); count > 0; count--)
            present.Add(ReadMember(ref reader, localId));
        // The roster is read into a list of its own and checked before any field changes, so a bad
        // one leaves the client in the lobby. Later code counts on finding both the local member
        // and the master.
        PacketReader.Require(
            present.Exists(member => member.IsLocal) && present.Exists(member => member.IsMaster)
        );
        Members.AddRange(present);
        (State, Listing, Local) = (ConnectionState.InRoom, listing, FindMember(localId));
        Announce(MembersChanged);
        Announce(Joined);
    }

    private void HandleInRoom(Message kind, ref PacketReader reader)
    {
        switch (kind)
        {
            case Message.MemberJoined when Members.Count < RoomProtocol.MostMembers:
                Members.Add(ReadMember(ref reader, Local!.Id));
                Announce(MembersChanged);
                break;
            // The guard itself reads the id. It passes over the local member and the master, so
            // both stay in Members for as long as the room lasts.
            case Message.MemberLeft
                when FindMember(reader.Count()) is { IsLocal: false, IsMaster: false } leaver:
                Members.Remove(leaver);
                foreach (var view in views.Values.Where(view => view.Owner == leaver && view.Exists()))
                    view.Node.Destroy();
                Announce(MembersChanged);
                break;
            case Message.Arrived when FindMember(reader.Count()) is { } newcomer:
                // The newcomer has missed states that no longer change. With the count back at 0,
                // the next unchanged state makes it 1, a power of two, and is sent.
                ownViews.ForEach(view => view.RepeatStream());
                Announce(MemberArrived, newcomer);
                break;
            case Message.Scene:
                var (serial, name) = (reader.Count(), reader.Text(RoomProtocol.LongestName));
                // This comes before Await, which would already have forgotten the views of the
                // present scene.
                PacketReader.Require(device.Content.Scenes.ContainsKey(name));
                Await(serial, name);
                break;
        }
    }

    /// <summary>
    /// Replacing awaitedScene also disowns a load still under way: OnSceneBuilt will not take it
    /// for the awaited one.
    /// </summary>
    private void Await(int serial, string scene)
    {
        ForgetViews();
        sceneSerial = serial;
        awaitedScene = Stage.LoadInBackground(scene);
    }

    private void OnSceneBuilt(SceneLoad load, Node draft)
    {
        ForgetViews();
        // Outside a room awaitedScene is null, so a scene built there ends here and the master is
        // looked up only in a room.
        if (load != awaitedScene)
            return;
        (awaitedScene, hasArrived) = (null, true);
        // Ids run from 1 in the order of AllBelow. No ids are sent for these views, so devices
        // agree on them only if that order is the same everywhere.
        Register(draft.AllBelow<NetworkView>(), firstId: 1, FindMember(RoomProtocol.MasterId)!);
        Post(message.Begin(Message.Arrived).Count(sceneSerial));
    }

    private void ForgetRoom()
    {
        awaitedScene?.AllowActivation = false;
        (Listing, Local, awaitedScene, sceneSerial, lastSerial) = (null, null, null, 0, 0);
        Members.Clear();
        ForgetViews();
    }
}
