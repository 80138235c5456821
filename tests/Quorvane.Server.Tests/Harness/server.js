// A socket.io server on loopback that decides nothing: it prints what happens, one JSON line each,
// and obeys the JSON lines on its input. It ends when its input closes.
const http = require("node:http");
const https = require("node:https");
const readline = require("node:readline");
const { Server } = require("socket.io");

const { port, tls, heartbeat } = JSON.parse(process.argv[2]);
const web = tls ? https.createServer(tls) : http.createServer();
const io = new Server(web, { transports: ["websocket"], ...heartbeat });
const report = (kind, details) => console.log(JSON.stringify({ kind, ...details }));
const lines = new Set();
const acks = [];
let refusing = false;

web.on("connection", line => lines.add(line));
io.engine.on("connection", conn => refusing && conn.close());
io.on("connection", socket => {
  report("joined");
  socket.on("disconnect", () => report("left"));
  socket.onAny((name, ...args) => {
    const ack = typeof args.at(-1) === "function" ? acks.push(args.pop()) - 1 : null;
    report("event", { name, args, ack });
  });
});

const commands = {
  ack: ({ ack, args }) => acks[ack](...args),
  push: ({ args }) => io.emit("msgAsync", ...args),
  packet: ({ text }) => io.sockets.sockets.forEach(socket => socket.conn.write(text)),
  dismiss: () => io.disconnectSockets(true),
  close: () => io.sockets.sockets.forEach(socket => socket.conn.close()),
  refuse: ({ on }) => { refusing = on; },
  drop: () => lines.forEach(line => line.destroy()),
  mute: () => lines.forEach(line => line.cork()),
  deafen: () => lines.forEach(line => line.pause()),
  hear: () => lines.forEach(line => line.resume()),
};

readline.createInterface({ input: process.stdin })
  .on("line", line => {
    const command = JSON.parse(line);
    commands[command.do](command);
  })
  .on("close", () => process.exit());

// On a restart, some other process may hold the port for a moment.
const listen = () => web.listen(port, "127.0.0.1");
web.on("error", () => setTimeout(listen, 50));
web.on("listening", () => report("listening", { port: web.address().port }));
listen();
