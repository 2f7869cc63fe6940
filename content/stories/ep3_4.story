# The Moonflower

@scene hilltop
@music StoryTender
> The harvest moon rises. The whole village has climbed the hill.
    보름달이 떠올랐다. 온 마을이 언덕에 올랐다.
    満月がのぼった。村じゅうが丘に集まっている。
    Sale la luna de la cosecha. Todo el pueblo ha subido a la colina.
william: I have been here since noon. I did not wish to be late twice.
    정오부터 와 있었네. 두 번 늦고 싶진 않아서.
    正午から来ている。二度も遅れたくないのでね。
    Estoy aquí desde el mediodía. No quería llegar tarde dos veces.
hi sad: Nothing on the road yet. It's so dark down there.
    길에는 아직 아무도 없어요. 아래가 너무 캄캄해요.
    道にはまだ誰も。下は真っ暗だよ。
    Aún no viene nadie. Allá abajo está oscurísimo.
> The two Sunflowers stand a yard apart, too shy to look at each other.
    해바라기 두 송이는 한 걸음 떨어진 채 수줍어 서로 보지도 못한다.
    二輪のヒマワリは一歩離れたまま、照れて目も合わせない。
    Los dos Girasoles, a un paso, no se atreven ni a mirarse.
leo: Will it work, Vadivoru?
    잘될까, 바디보루?
    うまくいくかな、ヴァディヴォル？
    ¿Funcionará, Vadivoru?
vadivoru happy: I haven't the faintest idea! Isn't it thrilling?
    전혀 모르겠네! 짜릿하지 않은가?
    さっぱりわからん！わくわくするな！
    ¡No tengo ni la menor idea! ¿No es emocionante?
sol: They only need a nudge. Together, 1000. One, two...
    살짝 밀어 주기만 하면 돼. 같이 하자, 1000. 하나, 둘...
    ひと押しでいいの。一緒に、1000。せーの…
    Solo necesitan un empujoncito. A la vez, 1000. Una, dos...
vadivoru proud: Bonk.
    콩.
    ごっつんこ。
    Toc.

@flash
@sound UpgradeBall
@show moonflower
> Light pours down the hill, over the roofs, all the way to the sea.
    빛이 언덕을 타고 지붕을 넘어 바다까지 흘러내렸다.
    光が丘を流れ、屋根をこえ、海まで届いた。
    La luz baja por la colina, sobre los tejados, hasta el mar.
sol: Oh, it's so much better than the tea towel.
    아, 행주 그림보다 훨씬 예뻐.
    ああ、ふきんの絵よりずっときれい。
    Oh, es mucho mejor que en el paño de cocina.
eater: I don't even want to eat it.
    먹고 싶다는 생각도 안 들어.
    食べたいとも思わない。
    Ni siquiera quiero comérmela.

@hide
> A minute passes. Then five. William takes out his watch, and puts it back.
    일 분, 그리고 오 분. 윌리엄은 시계를 꺼냈다가 도로 넣었다.
    一分、そして五分。ウィリアムは時計を出し、またしまった。
    Pasa un minuto. Luego cinco. William saca el reloj y lo guarda.
william sad: Well. It is a very fine flower. That is a great deal.
    그래. 참 훌륭한 꽃이야. 그것만으로도 충분하지.
    まあ、見事な花だ。それだけでも十分だよ。
    En fin. Es una flor magnífica. Eso ya es mucho.
@sound StoryFootsteps
> Far below, the garden gate squeaks.
    저 아래에서 정원 대문이 삐걱거렸다.
    ずっと下で、庭の門がきしんだ。
    Allá abajo chirría la verja del jardín.
iris cross: Ninety-nine steps! There were never so many in my day.
    아흔아홉 계단이라니! 나 때는 이렇게 많지 않았어.
    九十九段！昔はこんなになかったわよ。
    ¡Noventa y nueve escalones! En mis tiempos no había tantos.
sol surprised: Auntie! You saw the light!
    할머니! 빛을 보셨군요!
    おばさま！光が見えたのね！
    ¡Tía! ¡Viste la luz!
iris shy: From the bus shelter, dear. I've been hiding in it since lunch.
    버스 정류장에서 봤단다. 점심때부터 거기 숨어 있었거든.
    バス停からね。お昼からずっと隠れていたの。
    Desde la parada, cariño. Llevo ahí escondida desde la comida.
william shy: Iris. I am afraid I am a little late.
    아이리스. 내가 좀 늦었구려.
    アイリス。少し遅れてしまった。
    Iris. Me temo que llego un poco tarde.

@recall ep2_4 1
iris: “{0}” One line, and I cried for a week.
    “{0}” 그 한 줄에 일주일을 울었어요.
    「{0}」。その一行で一週間泣いたわ。
    «{0}» Una línea, y lloré una semana.
> She takes hold of the top button of her coat, and pulls it off.
    그녀는 외투의 맨 위 단추를 잡더니 툭 뜯었다.
    彼女はコートの一番上のボタンをつまみ、ぷちんと取った。
    Agarra el primer botón de su abrigo y lo arranca.
iris happy: Oh dear. Look what's happened.
    어머나. 이걸 어쩌죠.
    あら大変。取れちゃった。
    Vaya por Dios. Mira lo que ha pasado.

@show button
william: How fortunate. I happen to have brought a needle.
    다행이구려. 마침 바늘을 가져왔소.
    それは好都合。たまたま針を持っている。
    Qué suerte. Casualmente he traído una aguja.
> It takes him a very long time to sew on one button. Nobody minds.
    단추 하나 다는 데 아주 오래 걸렸다. 아무도 재촉하지 않았다.
    ボタンひとつに、とても長くかかった。誰も急かさなかった。
    Tarda muchísimo en coser un solo botón. A nadie le importa.

@hide
@music StoryCalm
@recall prologue 1
sol shy: “{0}” That's what you told me in spring.
    “{0}” 봄에 네가 그랬지.
    「{0}」って、春に言ってたよね。
    «{0}» Eso me dijiste en primavera.
sol: It's tomorrow now. What about the bus?
    이제 내일이 됐어. 버스는 어떡할 거야?
    もう明日になったよ。バスはどうする？
    Ya es mañana. ¿Y el autobús?

@choice
* I'm already home.
    난 이미 집에 왔는걸.
    もう帰ってきてるよ。
    Ya estoy en casa.
sol happy: Then the flower works. It really does show people the way.
    그럼 꽃이 제 몫을 했네. 정말 길을 알려 주는구나.
    じゃあ言い伝えは本当だね。帰り道を教えてくれた。
    Entonces la flor funciona. De verdad enseña el camino.

* Eater ate the timetable.
    이터가 시간표를 먹었어.
    時刻表はイーターが食べた。
    Eater se comió el horario.
eater proud: 1000 put jam on it.
    1000, 거기 잼 발라 줬잖아.
    1000がジャムをぬってくれた。
    1000 le puso mermelada.
sol happy: What a terrible shame! You'll have to stay for ever!
    저런, 큰일이네! 평생 있어야겠다!
    それは残念！ずっといるしかないね！
    ¡Qué lástima! ¡Tendrás que quedarte para siempre!

@merge
hi happy: I'll paint your name on the letterbox! Under Mochi's!
    우편함에 이름 써 드릴게요! 모찌 이름 밑에요!
    ポストに名前を書くね！モチの下に！
    ¡Pintaré tu nombre en el buzón! ¡Debajo del de Mochi!
@sound StoryMeow
mochi happy: Prrrr.
    가르릉.
    ごろごろ。
    Prrrr.

@exit
> At dawn the Moonflower sighs, and lets fall a hundred sleepy Seeds.
    새벽녘, 달맞이꽃은 숨을 내쉬며 졸린 씨앗 백 알을 떨어뜨렸다.
    夜明け、花はため息をつき、眠たげなタネを百粒こぼした。
    Al alba, la Flor de Luna suspira y suelta cien Semillas dormilonas.

@recall ep1_1 1
> {0} lines them up. There is gardening to do.
    {0}, 씨앗들을 줄 세운다. 정원 일이 기다리고 있다.
    {0}がみんなを整列させる。さあ、庭仕事だ。
    {0} las pone en fila. Hay mucho que plantar.
